/*
 * Plays two fixed sequences over three images, which scale and fade on their own schedules. The
 * base class still raises and lowers its flags around them, but the delay and duration it passes
 * are not read.
 */
namespace TavoGames.PanelSystem;

/// <summary>
/// The loading spotlight's animation: the picture flies past the viewer as the cover fades, and back again. Its timing
/// is fixed, whatever the panel asks for.
/// </summary>
public sealed class MaskFadePanelExtention : PanelExtension
{
    private const float PassingScale = 40;

    public required Image loadingImage;
    public required Image coloredLoadingImage;
    public required Image backgroundImage;
    public bool isVisibleAtStart;

    public MaskFadePanelExtention() => (disappearDelay, appearDuration, disappearDuration) = (0.3f, 0.75f, 1);

    protected override void TakeStartingPose()
    {
        loadingImage.Transform.LocalScale = coloredLoadingImage.Transform.LocalScale = Vector3.One;
        RectTransform.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// The cover and both scalings start together, and the coloured picture fades in last, ending
    /// at 0.65 + 0.45 = 1.1 seconds.
    /// </summary>
    protected override Tween Appearing(float delay, float duration) => Tweens.Sequence()
        .Insert(0, loadingImage.Transform.TweenScale(1, 0.75f).SetEase(Ease.OutSine))
        .Insert(0, coloredLoadingImage.Transform.TweenScale(1, 0.75f).SetEase(Ease.OutSine))
        .Insert(0, backgroundImage.TweenAlpha(1, 0.3f))
        .Insert(0.65f, coloredLoadingImage.TweenAlpha(1, 0.45f));

    /// <summary>
    /// Scaling sets the length, 0.2 + 1 = 1.2 seconds; the fades end earlier, at 0.75 and 0.95.
    /// </summary>
    protected override Tween Disappearing(float delay, float duration) => Tweens.Sequence()
        .Insert(0.2f, loadingImage.Transform.TweenScale(PassingScale, 1).SetEase(Ease.InSine))
        .Insert(0.2f, coloredLoadingImage.Transform.TweenScale(PassingScale, 1).SetEase(Ease.InSine))
        .Insert(0.3f, coloredLoadingImage.TweenAlpha(0, 0.45f))
        .Insert(0.7f, backgroundImage.TweenAlpha(0, 0.25f));
}
