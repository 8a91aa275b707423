namespace Quillmere.Content;

/// <summary>The idle motion of a character on a screen.</summary>
public static class Bobbing
{
    /// <summary>Makes a picture hop on the spot for as long as it lives, also while game time stands still.</summary>
    public static void Bob(this Image picture, float height, float secondsUp) => picture.RectTransform
        .TweenAnchoredPosition(new(0, height), secondsUp)
        .SetRelative().SetLoops(Tween.Endless, LoopType.Yoyo).SetUnscaled();
}
