using TavoGames.PanelSystem;

namespace TavoGames.PopupSystem;

/// <summary>Marks a panel as a popup.</summary>
public interface IPopup : IPanel;
