using TavoGames.ButtonSystem;
using TavoGames.LevelSystem;

namespace TavoGames.MenuSystem;

/// <summary>
/// What the menus around a level share: a way back to the level grid, and a guard that lets only the first of several
/// presses through.
/// </summary>
public abstract class LevelMenu : BaseMenu
{
    public required DefaultButton backButton;

    protected bool isClicked;

    protected LevelService levelService => field ??= Tavo.Require<LevelService>();

    public void OnBackButtonPressed()
    {
        if (TakePress())
        {
            var level = levelService.CurrentLevelHandler;
            LeaveLevel(() => Navigation.ToLevelSelection(this, level));
        }
    }

    public void LoadNextLevel() => StartSequence(Navigation.ToNextLevel());

    public void GoToNextLevelSetToPlay()
    {
        isClicked = true;
        Navigation.ToNextLevelSet();
    }

    /// <summary>Runs after a press of the back button, and may put an advertisement before the leaving.</summary>
    protected virtual void LeaveLevel(Action leave) => leave();

    /// <summary>Sets the guard, and tells whether this press is the one that did.</summary>
    protected bool TakePress() => !isClicked && (isClicked = true);

    /// <summary>Goes on from a finished level: to the next one or, at the end of the road, home.</summary>
    protected void MoveOn()
    {
        if (Navigation.IsHomeNext)
        {
            GoToNextLevelSetToPlay();
        }
        else
        {
            LoadNextLevel();
        }
    }

    protected override void OnEnable() => levelService.OnLevelLoadingFailed += OnLevelLoadingFailed;

    protected override void OnDisable()
    {
        base.OnDisable();
        levelService.OnLevelLoadingFailed -= OnLevelLoadingFailed;
    }

    protected override void PreAppear() => isClicked = false;

    protected override void PostDisappear() => isClicked = false;

    // No other menu is going to replace this one, so its buttons have to work again.
    private void OnLevelLoadingFailed(BaseLevel? level) => isClicked = false;
}
