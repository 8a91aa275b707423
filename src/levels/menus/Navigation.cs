using TavoGames.Framework;
using TavoGames.GameSystem;
using TavoGames.LevelSystem;
using TavoGames.PanelSystem;
using TavoGames.PopupSystem;

namespace TavoGames.MenuSystem;

/// <summary>The ways from one screen to another that menus, pages and popups have in common.</summary>
internal static class Navigation
{
    /// <summary>Whether the player goes home after the current level, instead of on to the next.</summary>
    public static bool IsHomeNext => Levels.CurrentLevel is not { LevelID: var id }
        || Levels.IsLastLevel(id)
        || (TavoFramework.Settings.WillReturnHomeOnLevelSetComplete && Levels.IsLastLevelInLevelSet(id));

    private static LevelService Levels => Tavo.Require<LevelService>();
    private static MenuService Menus => Tavo.Require<MenuService>();
    private static PanelService Panels => Tavo.Require<PanelService>();

    /// <summary>Tells whether a level may start, and shows the no-internet popup when it may not.</summary>
    public static bool PassesInternetGate()
    {
        var settings = TavoFramework.Settings;
        if (settings.CanPlayWithNoInternet
            || TavoFramework.HasInternetReachability()
            || Levels.GetCompletedLevelsCount() < settings.LevelsBeforeNoInternetPopup)
        {
            return true;
        }

        Tavo.Require<PopupService>().Show<NoInternetPopup>();
        return false;
    }

    public static void AfterInterstitial(bool hasAd, string placement, Action goOn)
    {
        if (hasAd)
        {
            TavoFramework.ShowInterstitial(placement, goOn);
        }
        else
        {
            goOn();
        }
    }

    /// <summary>Covers the screen with the transition popup, does the work and lifts the popup again.</summary>
    /// <param name="isFirstScreen">
    /// For the first screen of a run the new popup is given a frame before it appears, and it is lifted at once and
    /// slowly.
    /// </param>
    public static IEnumerable<Wait> BehindTransition(IEnumerable<Wait> work, bool isFirstScreen = false)
    {
        var transition = Tavo.Require<PopupService>().Create<TransitionPopup>();
        if (isFirstScreen)
        {
            yield return Wait.EndOfFrame;
        }

        transition?.Appear();
        yield return Wait.While(() => transition is { IsVisible: false });
        yield return Wait.For(work);
        if (isFirstScreen)
        {
            transition?.Disappear(0, 0.5f);
        }
        else
        {
            transition?.Disappear();
        }
    }

    public static IEnumerable<Wait> ToNextLevel()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(BehindTransition(Load()));

        static IEnumerable<Wait> Load()
        {
            Levels.LoadNextLevel();
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Leaves the level that the player wanted to leave for the level grid.</summary>
    public static void ToLevelSelection(IMenu from, ILevelHandler<ILevel>? level)
    {
        // While a slow advertisement was awaited, the player may have gone home, or on into another level.
        if (Levels.CurrentLevelHandler != level
            || Menus.CurrentMenu is HomeMenu
            || Panels.Get<HomePanel>() is { IsAppearing: true })
        {
            return;
        }

        Levels.UnloadLevels();
        from.Disappear();
        Menus.Show<HomeMenu>();
        Panels.Show<LevelSelectionPanel>();
    }

    /// <summary>Leaves the level for the list of sets, which comes in from the top and scrolls to the newest.</summary>
    public static void ToNextLevelSet()
    {
        Panels.Get<HomePage>()?.PlanEntrance(fromTop: true);
        ToHomePager(HomePanel.HomePageIndex);
    }

    /// <summary>Leaves the level, or the level grid, for a page of the home pager.</summary>
    public static void ToHomePager(int page)
    {
        Levels.UnloadLevels();

        // A delayed popup can find the player at home already. Hidden now, the home menu would never come back.
        if (Menus.CurrentMenu is HomeMenu)
        {
            Panels.Hide<LevelSelectionPanel>();
        }
        else
        {
            Menus.HideAll();
            Menus.Show<HomeMenu>();
        }

        Panels.Show<HomePanel>();
        Panels.Get<HomePanel>()?.GoToPage(page);
    }

    /// <summary>Ends the game in progress and jumps to the store page.</summary>
    public static void QuitToStore()
    {
        Levels.UnloadLevels();
        Tavo.Require<GameService>().CurrentGameState = GameState.Ready;
        Menus.Get<HomeMenu>()?.ShowHomePanel();
        Panels.Get<HomePanel>()?.GoToPage(HomePanel.StorePageIndex);
    }
}
