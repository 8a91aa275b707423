/*
 * Tweens the alpha of a canvas group between two configured levels. The base class supplies
 * timings and flags, and each tween is wrapped in a delayed sequence.
 */
namespace TavoGames.PanelSystem;

/// <summary>Fades its object's canvas group in and out.</summary>
public sealed class FadePanelExtension : PanelExtension
{
    public Ease appearEase = Ease.Linear;
    public Ease disappearEase = Ease.Linear;
    public float appearFade = 1;
    public float disappearFade;
    public bool isVisibleAtStart;

    /// <summary>
    /// Adds the group when the object has none, so the pose can be taken without any setup.
    /// </summary>
    private CanvasGroup Group => SceneObject.GetOrAdd<CanvasGroup>();

    protected override void TakeStartingPose() => Group.Alpha = isVisibleAtStart ? appearFade : disappearFade;

    protected override Tween Appearing(float delay, float duration) =>
        Delayed(delay, Group.TweenAlpha(appearFade, duration).SetEase(appearEase));

    protected override Tween Disappearing(float delay, float duration) =>
        Delayed(delay, Group.TweenAlpha(disappearFade, duration).SetEase(disappearEase));
}
