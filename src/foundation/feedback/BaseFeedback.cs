using TavoGames.PanelSystem;

namespace TavoGames.FeedbackSystem;

/// <summary>
/// A short pop-up that grows in, wobbles, goes away and returns to the pool. Every trip through the pool resets its
/// tuning. All its tweens carry <see cref="content"/> as their id.
/// </summary>
public abstract class BaseFeedback : BasePanel, IFeedback, IPoolable
{
    /// <summary>The part that scales, turns and moves.</summary>
    public required RectTransform content;

    /// <summary>The length of one swing of the wobble.</summary>
    public float Duration { get; set; }

    public float Scale { get; set; }
    public float RotationAngle { get; set; }
    public int RotationRepeat { get; set; }
    public Vector2 AppearPosition { get; set; }
    public Vector2 DisappearPosition { get; set; }

    /// <summary>Whether it ends by drifting off and fading, or else by turning back and shrinking.</summary>
    public bool HasFadeOnDisappear { get; set; }

    public void OnSpawn() => StopAndReset();

    public void OnDespawn() => StopAndReset();

    protected virtual void SetDefaults()
    {
        (Duration, Scale, RotationAngle, RotationRepeat) = (0.25f, 1, 30, 5);
        (AppearPosition, DisappearPosition, HasFadeOnDisappear) = (Vector2.Zero, new(0, 50), true);
        CanvasGroup.Alpha = 1;
        (content.LocalScale, content.LocalAngle, content.AnchoredPosition) = (Vector3.Zero, 0, Vector2.Zero);
    }

    protected override void Initialize() => SetDefaults();

    protected override void AppearStarted()
    {
        Tweens.Kill(content);
        RotationAngle *= Rng.Range(0, 2) == 0 ? 1 : -1;
        RectTransform.AnchoredPosition = AppearPosition;

        var motion = Tweens.Sequence(content)
            .Append(content.TweenScale(Scale, 0.25f).SetEase(Ease.OutBack))
            .Insert(0.1f, Turn(RotationAngle, Duration / 2))
            .Append(RotationRepeat == 0
                ? Turn(RotationAngle, 0)
                : Turn(-RotationAngle, Duration).SetLoops(RotationRepeat, LoopType.Yoyo))
            .OnComplete(Disappear);

        if (HasFadeOnDisappear)
        {
            motion.Join(content.TweenAnchoredPosition(DisappearPosition, 0.5f).SetEase(Ease.OutSine))
                .Join(CanvasGroup.TweenAlpha(0, 0.5f));
        }
        else
        {
            motion.Append(Turn(0, Duration / 2)).Append(content.TweenScale(0, 0.25f).SetEase(Ease.InBack));
        }
    }

    protected override void PostDisappear() => Pool.Despawn(SceneObject);

    private Tween Turn(float angle, float seconds) => content.TweenLocalAngle(angle, seconds).SetEase(Ease.InOutSine);

    private void StopAndReset()
    {
        Tweens.Kill(content);
        SetDefaults();
    }
}
