namespace TavoGames.Framework;

/// <summary>
/// The look of the <see cref="Toggle"/> on the same object: a picture that swaps, a colour that follows.
/// </summary>
public sealed class CustomUIToggle : Component
{
    private const float ChangeSeconds = 0.2f;
    private const float ChangeDelay = 0.05f;

    public Image midground = null!, background = null!;
    public Sprite? onSprite, offSprite;
    public Color onBG = Color.Hex(0xEAFAE7), offBG = Color.Hex(0xF3F3F3);

    public event Action<bool>? OnValueChanged;

    public Toggle toggle => field ??= SceneObject.Require<Toggle>();

    /// <summary>Sets the state and its look, without animation.</summary>
    public void Initialize(bool isOn)
    {
        toggle.IsOn = isOn;
        (midground.Sprite, background.Color) = isOn ? (onSprite, onBG) : (offSprite, offBG);
    }

    public void SetOn(float duration, float delay) => ChangeLook(onSprite, offBG, onBG, duration, delay);

    public void SetOff(float duration, float delay) => ChangeLook(offSprite, onBG, offBG, duration, delay);

    protected override void OnFirstFrame() => toggle.OnValueChanged.AddListener(OnValueChange);

    private void OnValueChange(bool isOn)
    {
        if (isOn)
        {
            SetOn(ChangeSeconds, ChangeDelay);
        }
        else
        {
            SetOff(ChangeSeconds, ChangeDelay);
        }

        OnValueChanged?.Invoke(isOn);
    }

    private void ChangeLook(Sprite? sprite, Color from, Color to, float duration, float delay)
    {
        midground.Sprite = sprite;
        After(delay, () => StartSequence(Ramp.Ahead(duration, t => background.Color = Color.Lerp(from, to, Maths.Clamp01(t)))));
    }
}
