namespace TavoGames.Framework;

/// <summary>
/// The base of the framework's popups: it grows in over a backdrop that fades in, and announces its close.
/// </summary>
public abstract class TavoPopup : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The dimmed backdrop. Its colour's alpha is where the fade ends.</summary>
    public Image? background;

    /// <summary>The part that grows in; without one, the whole popup does.</summary>
    public SceneObject? popupContent;

    private SignalBus _signalBus = null!;

    protected RatingService RatingService { get; private set; } = null!;
    protected TavoAnalytics TavoAnalytics { get; private set; } = null!;
    protected NotificationService NotificationService { get; private set; } = null!;

    public static float EaseOutBack(float start, float end, float value) =>
        float.Lerp(start, end, Easing.Formula(Ease.OutBack, value));

    public void Construct(
        SignalBus signalBus,
        RatingService ratingService,
        TavoAnalytics analytics,
        NotificationService notificationService)
    {
        _signalBus = signalBus;
        RatingService = ratingService;
        TavoAnalytics = analytics;
        NotificationService = notificationService;
    }

    public void Show(float animationDuration)
    {
        var content = (popupContent ??= SceneObject).Transform;
        StartSequence(Ramp.Ahead(animationDuration, t => content.LocalScale = new(EaseOutBack(0, 1, t))));
        if (background is { Color.A: var alpha })
        {
            StartSequence(Ramp.Ahead(FadeSeconds, t => OnFadeUpdate(alpha * Maths.Clamp01(EaseOutSine(0, 1, t)))));
        }
    }

    public virtual void Close()
    {
        if (!IsDestroyed)
        {
            _signalBus.Fire(new TavoPopupOnCloseSignal(this));
            SceneObject.Destroy();
        }
    }

    /// <summary>Fills in the popup's content, in its first frame.</summary>
    protected abstract void Init();

    protected override void OnFirstFrame() => Init();

    protected void OnFadeUpdate(float newAlpha) => background?.Color = background.Color with { A = newAlpha };

    private static float EaseOutSine(float start, float end, float value) =>
        float.Lerp(start, end, Easing.Formula(Ease.OutSine, value));

    /// <summary>Turns a template into a popup that is injected, inactive and not yet in any scene.</summary>
    public abstract class Factory
    {
        public abstract TavoPopup Create(Template template);
    }
}
