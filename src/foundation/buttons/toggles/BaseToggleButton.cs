using TavoGames.SoundSystem;

namespace TavoGames.ButtonSystem;

/// <summary>
/// A button with an on/off state that every click flips. The state can switch a colour, a sprite, a text, and which of
/// two objects shows; each look is left alone unless its flag and its references are set.
/// </summary>
public abstract class BaseToggleButton : BaseButton
{
    public Image? buttonIcon;
    public Label? buttonText;

    public bool useColor;
    public Color enabledColor = Color.White;
    public Color disabledColor = new(1, 1, 1, 0.2f);

    public bool useIcon;
    public Sprite? enabledIcon;
    public Sprite? disabledIcon;

    public bool useText;
    public string enabledText = "ON";
    public string disabledText = "OFF";

    public bool useSceneObject;
    public SceneObject? enabledSceneObject;
    public SceneObject? disabledSceneObject;

    /// <summary>A note for whoever wires the toggle; the events are raised either way.</summary>
    public bool useEvent;

    public DesignerEvent OnToggleOnEvent { get; } = new();
    public DesignerEvent OnToggleOffEvent { get; } = new();
    public virtual bool ToggleState { get; protected set; }

    public bool IsButtonIconRequired => (useIcon || useColor) && buttonIcon is null;
    public bool IsButtonTextRequired => useText && buttonText is null;

    /// <summary>Sets the state and the looks at once, without events.</summary>
    public virtual void Initialize(bool toggleState)
    {
        ToggleState = toggleState;
        buttonIcon?.SceneObject.SetActive(useIcon || useColor);
        buttonText?.SceneObject.SetActive(useText);
        enabledSceneObject?.SetActive(useSceneObject);
        disabledSceneObject?.SetActive(useSceneObject);
        UpdateButton();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        OnToggle();
    }

    public override void PlaySound() => Play(
        !IsInteractable ? SoundType.Common.ButtonInactive
        : ToggleState ? SoundType.Common.ButtonEnabled
        : SoundType.Common.ButtonDisabled);

    public virtual void OnToggle()
    {
        ToggleState = !ToggleState;
        AnnounceState();
    }

    public virtual void UpdateButton()
    {
        UpdateColor();
        UpdateIcon();
        UpdateText();
        UpdateSceneObject();
    }

    public virtual void UpdateColor()
    {
        if (useColor)
        {
            buttonIcon?.Color = ToggleState ? enabledColor : disabledColor;
        }
    }

    public virtual void UpdateIcon()
    {
        if (useIcon && enabledIcon is not null && disabledIcon is not null)
        {
            buttonIcon?.Sprite = ToggleState ? enabledIcon : disabledIcon;
        }
    }

    public virtual void UpdateText()
    {
        if (useText)
        {
            buttonText?.Text = ToggleState ? enabledText : disabledText;
        }
    }

    public virtual void UpdateSceneObject()
    {
        if (useSceneObject && enabledSceneObject is not null && disabledSceneObject is not null)
        {
            enabledSceneObject.SetActive(ToggleState);
            disabledSceneObject.SetActive(!ToggleState);
        }
    }

    protected void AnnounceState()
    {
        (ToggleState ? OnToggleOnEvent : OnToggleOffEvent).Invoke();
        UpdateButton();
    }
}
