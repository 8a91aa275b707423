/*
 * Steers headless games to the places worth seeing and calls the look callback at each, leaving it
 * to the caller what to do there. Screens covers the menus and popups in several sittings, while
 * Level takes a single level from its start through blunder, hints and solution to the win menu.
 * Sittings that need progress mark levels as complete during start-up instead of playing them.
 * Within a sitting the steps build on each other, so moving one changes what the later ones find
 * on screen.
 */
using Quillmere.Sdks;
using TavoGames.CurrencySystem;
using TavoGames.Framework;
using TavoGames.GameSystem;
using TavoGames.PanelSystem;
using TavoGames.PopupSystem;
using TavoGames.StandardUiComponents;

namespace Quillmere.Tools;

/// <summary>Plays the game headlessly to everything that a player gets to see.</summary>
/// <param name="look">Called at each stop, with the stop's name.</param>
public sealed class Tour(ScreenInfo screen, bool hasBanner, Action<TestGame, string> look)
{
    public void Screens()
    {
        BootScreens();
        HomeScreens();
        LevelScreens();
        LaterScreens();
    }

    /// <summary>
    /// Names its stops so that they sort in playing order: a level with two hints gives 1-start,
    /// 2-blunder, 3-hint-1, 3-hint-2, 4-payoff and 5-won, each after the id.
    /// </summary>
    public void Level(string id)
    {
        // Looked up before the boot, so an id without a solution throws before any game is
        // started.
        var solution = Solution.Of(id);
        using var game = Boot(TestGame.Offering(id));
        game.OpenLevel(id);
        game.Wait(0.3f);
        look(game, $"{id}-1-start");

        solution.Blunder(game);
        look(game, $"{id}-2-blunder");

        // Loads the level afresh, so that the hints are shown on a stage the blunder hasn't
        // touched. OpenLevel waits for a different Stage object, so the old one can't be mistaken
        // for it.
        game.OpenLevel(id);
        for (var hint = 1; game.Stage.Handler.RemainingHintCount > 0; hint++)
        {
            game.Stage.Handler.ShowHint();
            game.Wait(0.7f);
            look(game, $"{id}-3-hint-{hint}");
        }

        solution.Solve(game);
        // Catches the level's own ending as soon as it counts as won, before waiting for the win
        // menu.
        game.WaitUntil(() => game.IsWon);
        game.Wait(0.7f);
        look(game, $"{id}-4-payoff");

        game.WaitFor<GameWonMenu>();
        game.Wait(0.5f);
        look(game, $"{id}-5-won");
    }

    /// <summary>
    /// Needs a set that still has a level to play, as the result is used without a null check.
    /// Returns once the solving moves are made, without waiting for the win.
    /// </summary>
    private static void SolveNextLevelOf(LevelSet set, TestGame game)
    {
        var id = set.GetNextLevelToPlay()!.LevelID;
        game.OpenLevel(id);
        Solution.Of(id).Solve(game);
    }

    private void BootScreens()
    {
        Visit("loading", game => game.Wait(1.2f));
        Visit("spotlight", game => game.WaitUntil(() => game.Showing<LoadingSpotlight>() is not null));
        Visit("consent", game => game.Wait(4), SimulatedAdNetwork.ConsentFileName);
        Visit("update", game => game.Wait(4), RemoteConfigStandIn.FileName, """{ "latestAppVersion": "99.0" }""");

        void Visit(string name, Action<TestGame> getThere, string? file = null, string content = "")
        {
            // Each visit starts a new game, since the start-up screens pass by only once. The file
            // has to be in the data folder before the first scene opens, hence the prepare step.
            using var game = TestGame.Start(prepare: host =>
            {
                host.Screen = screen;
                if (file is not null)
                {
                    File.WriteAllText(Path.Combine(host.DataFolder, file), content);
                }
            });
            // No extra wait, because the visits above do their own timing.
            Show(game, name, () => getThere(game), seconds: 0);
        }
    }

    private void HomeScreens()
    {
        using var game = Boot();
        Show(game, "home", () => { });
        Show(game, "settings", () => game.Click("Settings Tab"));
        Show(game, "store", () => game.Click("Store Tab"));
        Show(game, "rewarded-clip", () => game.Click("Watch"));
        // Set while the first clip is already showing, so that one still loads and the failure
        // meets the loads that come after it.
        SimulatedAdNetwork.Current.LoadReply = Reply.Failing;
        Show(game, "clip-cut-short", () => game.Click("Close Ad"));
        Show(game, "no-clip", () => game.Click("Watch"));
    }

    private void LevelScreens()
    {
        using var game = BootAfterSolving(3);
        Show(game, "level-grid", () => game.Click("Level Set Card"));
        Show(game, "transition", () => game.Click("Level Tile"), seconds: 0.3f);
        Show(game, "gameplay", game.WaitForLevel);
        ShowPopup<NotEnoughHintsPopup>(game, "not-enough-hints", () => game.Click("Hint"));
        ShowPopup<SettingsPopup>(game, "settings-popup", () => game.Click("Settings"));
        game.Host.IsOnline = false;
        ShowPopup<NoInternetPopup>(game, "no-internet", () => Tavo.Require<PopupService>().Show<NoInternetPopup>());
        game.Host.IsOnline = true;

        // Paid in only now, because the popup pictured above depends on the player being short of
        // hints.
        HintWallet.Currency.AddCurrency(1250);
        // Goes through the button, unlike Level, so these hints are paid for from the wallet.
        // Click waits until the button can be reached again.
        while (game.Stage.Handler.RemainingHintCount > 0)
        {
            game.Click("Hint");
        }

        Show(game, "skip", () => { });
        Show(game, "pause", Tavo.Require<GameService>().PauseGame);
        game.Click("Resume");
        Show(game, "fail", game.Stage.Handler.FailLevel, seconds: 3);
    }

    private void LaterScreens()
    {
        // The count has to leave the game one win short of unlocking a set, or the popup waited
        // for below won't come. The same win then leads on to the win menu.
        using (var game = BootAfterSolving(7))
        {
            ShowPopup<NewLevelSetUnlockedPopup>(
                game, "new-level-set", () => SolveNextLevelOf(game.Levels.LevelSets[0], game));
            Show(game, "won", () => game.WaitFor<GameWonMenu>());
            Show(game, "interstitial", () => TavoFramework.ForceToShowInterstitial(null));
            game.Click("Close Ad");
            Show(game, "rating", TavoFramework.ForceShowRating);
        }

        using (var game = BootAfterSolving(13))
        {
            Show(game, "home-under-way", () => { }, seconds: 3);
        }

        // Completes all levels but the very last, which is then played for real to reach the end
        // of the game.
        using (var game = BootAfterSolving(^1))
        {
            SolveNextLevelOf(game.Levels.LevelSets[^1], game);
            Show(game, "last-won", () => game.WaitFor<GameWonMenu>());
            game.Click("Next");
            game.BrushAsideUntil(() => game.FindButton("Play Tab") is not null);
            Show(game, "the-end", () => { }, seconds: 3);
        }
    }

    private void Show(TestGame game, string name, Action getThere, float seconds = 1.2f)
    {
        getThere();
        game.Wait(seconds);
        look(game, $"screen-{name}");
    }

    /// <summary>
    /// The popup must be gone before the next step, which may click a button beneath it; hence the
    /// second's wait after dismissing it.
    /// </summary>
    private void ShowPopup<T>(TestGame game, string name, Action open) where T : class, IPopup
    {
        open();
        Show(game, name, () => game.WaitFor<T>(), seconds: 0.5f);
        game.Showing<T>()!.Disappear();
        game.Wait(1);
    }

    // The progress is made behind the spotlight, before the home page has looked at it.
    private TestGame BootAfterSolving(Index count) => Boot(early: game =>
    {
        // The early step runs right after Start, before any frame, so the level service has to be
        // waited for first.
        game.WaitUntil(() => Scenes.Find<LevelService>() is { IsReady: true });
        var sets = game.Levels.LevelSets;
        // The count is an exclusive end: 3 takes the first three levels across the sets, and ^1
        // takes all but the last.
        foreach (var level in sets.SelectMany(set => set.Levels).Take(..count))
        {
            level.Complete();
        }

        // Has to follow the loop above, since it compares each set's requirement with the number
        // of levels completed by then.
        sets.FindAll(set => set.LevelsRequiredToUnlock <= game.Levels.GetCompletedLevelsCount())
            .ForEach(set => set.Unlock());
        // Indicators that exist by now may have drawn the old progress, so they are told to
        // redraw.
        Scenes.FindAll<LevelIndicatorHandler>().ForEach(indicator => indicator.UpdateUI());
    });

    private TestGame Boot(Action<TavoFrameworkSettings>? settings = null, Action<TestGame>? early = null)
    {
        // Start rather than TestGame.Boot, which leaves no room for the early step before the home
        // menu appears.
        var game = TestGame.Start(settings, host => host.Screen = screen);
        early?.Invoke(game);
        game.WaitFor<HomeMenu>();
        if (!hasBanner)
        {
            TavoFramework.HideBanner();
        }

        game.Wait(0.5f);
        return game;
    }
}
