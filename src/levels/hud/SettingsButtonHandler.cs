using TavoGames.PopupSystem;

namespace TavoGames.StandardUiComponents;

/// <summary>Lets a button open the settings popup.</summary>
public sealed class SettingsButtonHandler : Component
{
    public void OnSettingsButtonClick() => Tavo.Require<PopupService>().Show<SettingsPopup>();
}
