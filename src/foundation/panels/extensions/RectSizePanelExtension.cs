/*
 * Tweens the size of a rectangle between an open and a closed length, by default 512 and 0, with
 * the base class supplying timings and flags.
 */
namespace TavoGames.PanelSystem;

/// <summary>Opens and closes its object's rectangle as a square.</summary>
public sealed class RectSizePanelExtension : PanelExtension
{
    public Ease appearEase = Ease.Linear;
    public Ease disappearEase = Ease.Linear;
    public float appearSize = 512;
    public float disappearSize;
    public bool isActiveAtStart;

    protected override void TakeStartingPose() => Resize(isActiveAtStart ? appearSize : disappearSize, 0);

    protected override Tween Appearing(float delay, float duration) =>
        Delayed(delay, Resize(appearSize, duration).SetEase(appearEase));

    protected override Tween Disappearing(float delay, float duration) =>
        Delayed(delay, Resize(disappearSize, duration).SetEase(disappearEase));

    /// <summary>
    /// One number serves as both width and height, and the starting pose uses the same tween with a
    /// duration of 0.
    /// </summary>
    private Tween Resize(float size, float duration) => RectTransform.TweenSizeDelta(new(size), duration);
}
