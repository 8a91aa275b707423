using TavoGames.SoundSystem;

namespace TavoGames.ButtonSystem;

/// <summary>
/// The base of the game's buttons. It sits beside the engine's button, which holds the interactable flag, and adds
/// sounds, a haptic pulse, a log line and three designer events.
/// </summary>
public abstract class BaseButton : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The button's name in the log; by default its object's.</summary>
    public string? description;

    public bool playClickSound = true;
    public bool playDownSound = true;
    public bool playUpSound = true;
    public bool triggerHaptic = true;
    public bool logEvent = true;

    /// <summary>Raised by a click, if the button is interactable.</summary>
    public DesignerEvent OnPointerClickEvent { get; set; } = new();

    public DesignerEvent OnPointerDownEvent { get; } = new();
    public DesignerEvent OnPointerUpEvent { get; } = new();
    public string Description => string.IsNullOrEmpty(description) ? SceneObject.Name : description;
    public bool IsInteractable => Button.Interactable;

    private Button Button => field ??= SceneObject.GetOrAdd<Button>();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (playClickSound)
        {
            PlaySound();
        }

        if (triggerHaptic)
        {
            TriggerHaptic();
        }

        if (!IsInteractable)
        {
            return;
        }

        if (logEvent)
        {
            LogEvent();
        }

        OnPointerClickEvent.Invoke();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (playDownSound)
        {
            Play(SoundType.Common.ButtonDown);
        }

        OnPointerDownEvent.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (playUpSound)
        {
            Play(SoundType.Common.ButtonUp);
        }

        OnPointerUpEvent.Invoke();
    }

    public virtual void SetActive(bool isActive = true) => SceneObject.SetActive(isActive);

    public virtual void SetInteractable(bool isInteractable = true) => Button.Interactable = isInteractable;

    public virtual void PlaySound() =>
        Play(IsInteractable ? SoundType.Common.ButtonTap : SoundType.Common.ButtonInactive);

    public virtual void TriggerHaptic() => Haptics.Pulse(IsInteractable ? HapticType.Selection : HapticType.Warning);

    public virtual void LogEvent() => Log.Info($"Button {Description}");

    protected static void Play(string sound) => Tavo.GetService<SoundService>()?.Get(sound)?.Play();

    protected override void OnWake() => SceneObject.GetOrAdd<Button>();
}
