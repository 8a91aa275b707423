using TavoGames.ButtonSystem;

namespace TavoGames.MenuSystem;

/// <summary>Shows after a failed level, and offers another try.</summary>
public sealed class GameFailMenu : LevelMenu
{
    public required DefaultButton reloadButton;

    public void OnReloadLevelButtonPressed()
    {
        if (TakePress())
        {
            levelService.ReloadLevel();
        }
    }

    // Its guard is lifted only once it has gone, or when the level it was to bring back fails to load.
    protected override void PreAppear() { }
}
