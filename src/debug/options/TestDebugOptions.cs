/*
 * Turns two parameterless methods into panel buttons that show and hide the TransitionPopup
 * through the PopupService, and do nothing while that service is missing.
 */
using System.ComponentModel;
using TavoGames;
using TavoGames.PopupSystem;

/// <summary>The debug panel's buttons for looking at the transition popup.</summary>
public sealed class TestDebugOptions
{
    public static void Initialize() { }

    [Category("Test"), DisplayName("Show Transition Popup")]
    public void ShowTransitionPopup() => Tavo.GetService<PopupService>()?.Show<TransitionPopup>();

    [Category("Test"), DisplayName("Hide Transition Popup")]
    public void HideTransitionPopup() => Tavo.GetService<PopupService>()?.Hide<TransitionPopup>();
}
