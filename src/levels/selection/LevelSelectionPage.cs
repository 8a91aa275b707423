using TavoGames.PanelSystem;

namespace TavoGames.MenuSystem;

/// <summary>The part of the level-selection panel that holds the grid.</summary>
public sealed class LevelSelectionPage : BasePanel;
