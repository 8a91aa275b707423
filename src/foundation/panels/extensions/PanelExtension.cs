/*
 * Settles the timings of a panel's animation, raises a flag, and starts the tween that a subclass
 * builds. Completion of that tween lowers the flag, so code that waits on the flags depends on the
 * subclass returning a tween that spans the whole animation. Panel stays null until Initialize has
 * run.
 */
namespace TavoGames.PanelSystem;

/// <summary>The timings and flags of a panel extension. A subclass only says what moves.</summary>
public abstract class PanelExtension : Component, IPanelExtension
{
    public float appearDelay;
    public float disappearDelay;
    public float appearDuration = 0.25f;
    public float disappearDuration = 0.25f;

    public IPanel? Panel { get; private set; }
    public CanvasGroup? CanvasGroup => SceneObject.Get<CanvasGroup>();
    public RectTransform RectTransform => SceneObject.RectTransform;
    public bool IsInitialized { get; private set; }
    public bool IsAppearing { get; private set; }
    public bool IsDisappearing { get; private set; }
    public float AppearDuration => appearDuration;
    public float DisappearDuration => disappearDuration;
    public float AppearDelay => appearDelay;
    public float DisappearDelay => disappearDelay;

    public void Initialize()
    {
        if (!IsInitialized)
        {
            // Found before the pose is taken, so a subclass can use it there. The flag is set
            // last, so a pose that throws leaves Initialize free to run again.
            Panel = SceneObject.GetInParents<IPanel>();
            TakeStartingPose();
            IsInitialized = true;
        }
    }

    public void Appear(float? delay, float? duration)
    {
        IsAppearing = true;
        // Only null falls back to the field: an explicit 0 stays 0.
        Appearing(delay ?? appearDelay, duration ?? appearDuration).OnComplete(() => IsAppearing = false);
    }

    public void Disappear(float? delay, float? duration)
    {
        IsDisappearing = true;
        Disappearing(delay ?? disappearDelay, duration ?? disappearDuration).OnComplete(() => IsDisappearing = false);
    }

    /// <summary>Inside a sequence, a tween is out of reach of whoever kills the other tweens of its target.</summary>
    protected static TweenSequence Delayed(float delay, Tween tween) => Tweens.Sequence().Append(tween).SetDelay(delay);

    protected abstract void TakeStartingPose();

    protected abstract Tween Appearing(float delay, float duration);

    protected abstract Tween Disappearing(float delay, float duration);
}
