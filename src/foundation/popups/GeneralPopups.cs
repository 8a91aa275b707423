namespace TavoGames.PopupSystem;

// Popups that are nothing but their templates; the types are what they are asked for by.

public sealed class HiddenPopup : BasePopup;

public sealed class LoadingPopup : BasePopup;

public sealed class PausePopup : BasePopup;

/// <summary>Covers the screen at start-up and while levels load.</summary>
public sealed class TransitionPopup : BasePopup;

public sealed class SettingsPopup : BasePopup
{
    /// <summary>For a template's withdraw-consent button. Consent cannot be withdrawn, so it has no effect.</summary>
    public void OnWithdrawConsentButtonPressed() { }
}
