namespace TavoGames.ButtonSystem;

/// <summary>The plain toggle, which keeps its own state.</summary>
public sealed class DefaultToggleButton : BaseToggleButton;
