/*
 * Carries out the base class's hooks as tweens of the renderer's scale and alpha. HintInitialized
 * stores the resting look and puts the sprite in its hidden pose, enlarged and transparent.
 * HintAppeared animates back to the resting look, and HintDisappeared returns to the hidden pose.
 */
namespace TavoGames.Quillmere.HintSystem;

/// <summary>A picture, such as an arrow or a ring, that fades in and may pulse until it is hidden.</summary>
public sealed class SpriteHint : HintBase
{
    private const float Swell = 1.2f;

    public required SpriteRenderer spriteHintRenderer;
    public bool isInstant;
    public bool animateScale;
    public bool animateFade;

    private Vector3 initialScale;
    private float initialAlpha;

    private float AnimSpeed => isInstant ? 0 : 0.25f;

    protected override void HintInitialized()
    {
        (initialScale, initialAlpha) = (spriteHintRenderer.Transform.LocalScale, spriteHintRenderer.Color.A);
        // The resting values must be read before this: a scale of 1 becomes 1.2 here, and alpha
        // becomes 0.
        spriteHintRenderer.Transform.LocalScale = initialScale * Swell;
        spriteHintRenderer.SetAlpha(0);
    }

    protected override void HintAppeared()
    {
        SetActive(true);
        Tweens.Kill(spriteHintRenderer);
        ScaleTo(initialScale, AnimSpeed).SetEase(Ease.InOutSine);
        spriteHintRenderer.TweenAlpha(initialAlpha, AnimSpeed).SetEase(Ease.OutSine);
        if (animateScale)
        {
            Pulse(ScaleTo(new(Swell), 0.5f));
        }

        if (animateFade)
        {
            Pulse(spriteHintRenderer.TweenAlpha(0, 0.5f));
        }
    }

    protected override void HintDisappeared()
    {
        Tweens.Kill(spriteHintRenderer);
        ScaleTo(initialScale * Swell, AnimSpeed).SetEase(Ease.OutExpo);
        // The object stays active until the fade ends, or the fade would not be seen.
        spriteHintRenderer.TweenAlpha(0, AnimSpeed).SetEase(Ease.OutExpo).OnComplete(() => SetActive(false));
    }

    /// <summary>
    /// The delay equals the 0.25 seconds of a non-instant entrance, so the pulse begins as that
    /// ends.
    /// </summary>
    private static void Pulse(Tween tween) =>
        tween.SetDelay(0.25f).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);

    /// <summary>
    /// The renderer is set as target so that Tweens.Kill(spriteHintRenderer) also stops the scale
    /// tweens.
    /// </summary>
    private ValueTween ScaleTo(Vector3 scale, float seconds) =>
        spriteHintRenderer.Transform.TweenScale(scale, seconds).SetTarget(spriteHintRenderer);
}
