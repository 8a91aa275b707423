using TavoGames.GameSystem;
using TavoGames.PanelSystem;

namespace TavoGames.MenuSystem;

/// <summary>The base of every menu.</summary>
public abstract class BaseMenu : BasePanel, IMenu
{
    public GameState gameState;

    public GameState GameState => gameState;
}
