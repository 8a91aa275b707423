/*
 * Slides a knob and cross-fades the on and off looks when the toggle on the same object changes
 * state. OnWake finds the toggle, OnEnable subscribes to its two events, and each event then leads
 * to Slide, which builds one tween sequence for all the parts. Without a toggle the switch starts
 * as off and moves only through its public methods.
 */
namespace TavoGames.ButtonSystem;

/// <summary>Gives the toggle on its object the look of a sliding switch.</summary>
public sealed class CustomToggleButtonBehaviour : Component
{
    public required Transform ballTransform;
    public required Graphic onBall;
    public required Graphic offBall;
    public required Graphic background;

    /// <summary>Markers whose local positions are the two ends of the knob's way.</summary>
    public required Transform ballOnPosition, ballOffPosition;

    public required Label onText;
    public required Label offText;
    public Color onBackgroundColor = Color.Hex(0xEAFAE7);
    public Color offBackgroundColor = Color.Hex(0xF3F3F3);

    private BaseToggleButton? baseToggleButton;

    /// <summary>Shows a state at once.</summary>
    public void Initialize(bool toggleState) => Slide(toggleState, 0, 0).Complete();

    public void SetOn(float duration = 0.2f, float delay = 0.05f) => Slide(true, duration, delay);

    public void SetOff(float duration = 0.2f, float delay = 0.05f) => Slide(false, duration, delay);

    protected override void OnWake() => baseToggleButton = SceneObject.Get<BaseToggleButton>();

    protected override void OnEnable()
    {
        baseToggleButton?.OnToggleOnEvent.AddListener(FollowOn);
        baseToggleButton?.OnToggleOffEvent.AddListener(FollowOff);
    }

    /// <summary>
    /// The toggle's own Initialize raises no events, so a state set before the first frame is
    /// picked up here. One set that way later needs a call to this component's Initialize too.
    /// </summary>
    protected override void OnFirstFrame() => Initialize(baseToggleButton?.ToggleState == true);

    protected override void OnDisable()
    {
        baseToggleButton?.OnToggleOnEvent.RemoveListener(FollowOn);
        baseToggleButton?.OnToggleOffEvent.RemoveListener(FollowOff);
    }

    /// <summary>
    /// Named methods rather than lambdas, so that OnDisable can remove the very listeners that
    /// OnEnable added.
    /// </summary>
    private void FollowOn() => SetOn();

    private void FollowOff() => SetOff();

    private Tween Slide(bool isOn, float duration, float delay)
    {
        // The fades take 65% of the slide, 0.13 of the default 0.2 seconds, so the looks have
        // changed before the knob arrives.
        var (onAlpha, fade) = (isOn ? 1 : 0, duration * 0.65f);
        var knobEnd = (isOn ? ballOnPosition : ballOffPosition).LocalPosition;
        // Join runs each part alongside the colour change, and the delay holds back the whole
        // sequence.
        return Tweens.Sequence()
            .Append(background.TweenColor(isOn ? onBackgroundColor : offBackgroundColor, duration))
            .Join(ballTransform.TweenLocalPosition(knobEnd, duration).SetEase(Ease.OutCubic))
            .Join(onBall.TweenAlpha(onAlpha, fade))
            .Join(onText.TweenAlpha(onAlpha, fade))
            .Join(offBall.TweenAlpha(1 - onAlpha, fade))
            .Join(offText.TweenAlpha(1 - onAlpha, fade))
            .SetDelay(delay);
    }
}
