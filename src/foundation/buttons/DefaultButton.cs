namespace TavoGames.ButtonSystem;

/// <summary>The plain button.</summary>
public sealed class DefaultButton : BaseButton;
