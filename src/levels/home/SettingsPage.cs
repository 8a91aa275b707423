using TavoGames.PanelSystem;

namespace TavoGames.MenuSystem;

/// <summary>The page that holds the settings' switches.</summary>
public sealed class SettingsPage : BasePanel
{
    public void OnLanguageButtonPressed() => Log.Info("Language button pressed!");
}
