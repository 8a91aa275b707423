namespace TavoGames.Framework;

/// <summary>The place for a rating window of the game's own on Android. It shows nothing.</summary>
public sealed class CustomAndroidRatingWindow : Component, IAlertAdapter
{
    public Action? onDismiss;

    public void SetDismissCallback(Action callback) => onDismiss = callback;

    public void ShowAlert(RatingTexts texts) { }

    public void Dismiss() { }

    public void HandleEvent(string name, string value) { }
}
