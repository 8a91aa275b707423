/*
 * Starts colour and alpha tweens through Tweens.To, with the tinted object as their target.
 */
namespace Quillmere.Engine;

/// <summary>Tweens of anything that has a colour.</summary>
public static class TintTweens
{
    extension(ITinted tinted)
    {
        public ValueTween TweenColor(Color end, float duration) =>
            Tweens.To(tinted, () => tinted.Color, color => tinted.Color = color, end, duration);

        // Rereads the colour at every write, so red, green and blue changed meanwhile are kept.
        public ValueTween TweenAlpha(float end, float duration) =>
            Tweens.To(tinted, () => tinted.Color.A, a => tinted.Color = tinted.Color with { A = a }, end, duration);
    }
}
