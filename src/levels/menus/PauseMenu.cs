namespace TavoGames.MenuSystem;

/// <summary>Shows while the game is paused. All that it does is wired in its template.</summary>
public sealed class PauseMenu : BaseMenu;
