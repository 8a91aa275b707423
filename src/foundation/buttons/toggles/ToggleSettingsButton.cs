namespace TavoGames.ButtonSystem;

/// <summary>Opens and closes a small strip of settings, which closes by itself after a while. On means open.</summary>
public sealed class ToggleSettingsButton : BaseToggleButton
{
    public required RectTransform iconTransfrom;
    public required RectTransform parentTransform;
    public float animDuration = 0.3f;
    public float autoCloseWaitTime = 5;
    public Vector2 minSize = new(128, 128);
    public Vector2 maxSize = new(128, 256);

    private TimedSequence? autoClose;

    public override void OnPointerClick(PointerEvent pointer)
    {
        SetOpen(!ToggleState);
        base.OnPointerClick(pointer);
    }

    // The click has set the state already.
    public override void OnToggle() => AnnounceState();

    public void OpenSettings() => SetOpen(true);

    public void CloseSettings() => SetOpen(false);

    private void SetOpen(bool isOpen)
    {
        if (isOpen == ToggleState)
        {
            return;
        }

        ToggleState = isOpen;
        iconTransfrom.BlendLocalAngle(isOpen ? -180 : 180, animDuration);
        parentTransform.TweenSizeDelta(isOpen ? maxSize : minSize, animDuration).SetSnapping();
        UpdateButton();
        autoClose?.Stop();
        autoClose = isOpen ? After(autoCloseWaitTime, CloseSettings) : null;
    }
}
