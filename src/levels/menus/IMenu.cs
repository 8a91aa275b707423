using TavoGames.GameSystem;
using TavoGames.PanelSystem;

namespace TavoGames.MenuSystem;

/// <summary>A full-screen panel that the menu service shows for one state of the game.</summary>
public interface IMenu : IPanel
{
    GameState GameState { get; }
}
