namespace TavoGames.GameSystem;

/// <summary>Where the game stands. Menus and cameras follow it.</summary>
public enum GameState
{
    Ready,
    Playing,
    Paused,
    Won,
    Failed,
    Skipped,
}
