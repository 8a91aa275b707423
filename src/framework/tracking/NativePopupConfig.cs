/*
 * Builds the terms dialog's texts when an instance is created, taking the app's name for the title
 * and the button texts from the constructor's arguments.
 */
namespace TavoGames.Framework;

public readonly record struct PopupData(string title, string message, string grantedText, string deniedText);

/// <summary>The texts of the terms dialog.</summary>
public sealed class NativePopupConfig(string mockOkButton = "Agree", string mockDenyButton = "Terms & Use")
{
    public PopupData MockPopup = new(
        $"To play \"{App.Name}\" you must agree to the Terms and Use from the developer of this app.",
        "I agree to the Terms & Use",
        mockOkButton,
        mockDenyButton);
}
