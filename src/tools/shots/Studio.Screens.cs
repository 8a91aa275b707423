/*
 * Walks the game through its menus and popups and snaps a picture at each stop. ShootBoot takes
 * the start-up screens, each in a game of its own; ShootScreens then plays one game from the home
 * screen to the rating prompt. Within that game the order matters, because each step clicks on
 * what the step before left on screen.
 */
using Quillmere.Sdks;
using TavoGames.Framework;
using TavoGames.GameSystem;
using TavoGames.PanelSystem;
using TavoGames.PopupSystem;

namespace Quillmere.Tools;

internal sealed partial class Studio
{
    private void ShootScreens(Action<TestGame, string> snap)
    {
        ShootBoot(snap);

        using var game = Boot();
        var firstSet = game.Levels.LevelSets[0];
        firstSet.Levels.Take(3).ToList().ForEach(level => level.Complete());
        Show("store", () => game.Click("Store Tab"));
        Show("rewarded-clip", () => game.Click("Watch"));
        game.Click("Close Ad");
        Show("settings", () => game.Click("Settings Tab"));
        Show("home", () => game.Click("Play Tab"));
        Show("level-grid", () => game.Click("Level Set Card"));
        game.Click("Level Tile");
        // The click above has already set the transition going, so there is nothing to do but
        // wait, and only briefly, before it has passed.
        Show("transition", () => { }, seconds: 0.3f);
        Show("gameplay", game.WaitForLevel);
        ShowPopup<NotEnoughHintsPopup>("not-enough-hints", () => game.Click("Hint"));
        ShowPopup<SettingsPopup>("settings-popup", () => game.Click("Settings"));
        ShowPopup<NoInternetPopup>("no-internet", () =>
        {
            game.Host.IsOnline = false;
            Tavo.Require<PopupService>().Show<NoInternetPopup>();
        });
        // The connection comes back only after the popup has been pictured and dismissed, and
        // before play goes on.
        game.Host.IsOnline = true;
        Show("pause", Tavo.Require<GameService>().PauseGame);
        game.Click("Resume");
        Show("fail", game.Stage.Handler.FailLevel, seconds: 3);
        // Waits for the fail menu, clicks Retry and waits for the new attempt, so the steps below
        // have a running level.
        game.RetryIfFailed();
        firstSet.Levels.ForEach(level => level.Complete());
        ShowPopup<NewLevelSetUnlockedPopup>("new-level-set", () => Solution.Of(firstSet.Levels[0].LevelID).Solve(game));
        Show("won", () => game.WaitFor<GameWonMenu>());
        Show("interstitial", () => TavoFramework.ForceToShowInterstitial(null));
        game.Click("Close Ad");
        Show("rating", TavoFramework.ForceShowRating);

        void Show(string name, Action getThere, float seconds = 1.2f)
        {
            getThere();
            game.Wait(seconds);
            snap(game, $"screen-{name}");
        }

        // Waits for the popup to be fully on screen before the picture, then dismisses it and
        // gives it a second to go, since a button that is still covered can't be clicked.
        void ShowPopup<T>(string name, Action open) where T : class, IPopup
        {
            open();
            Show(name, () => game.WaitFor<T>(), seconds: 0.5f);
            game.Showing<T>()!.Disappear();
            game.Wait(1);
        }
    }

    private void ShootBoot(Action<TestGame, string> snap)
    {
        Show("loading", game => game.Wait(1.2f));
        Show("spotlight", game => game.WaitUntil(() => game.Showing<LoadingSpotlight>() is not null));
        Show("consent", game => game.Wait(4), "consent-applies");
        Show("update", game => game.Wait(4), RemoteConfigStandIn.FileName, """{ "latestAppVersion": "99.0" }""");

        void Show(string name, Action<TestGame> getThere, string? file = null, string content = "")
        {
            // Uses Start rather than Boot, which would return only once these screens had given
            // way to home. The file is written in the prepare step because that runs before the
            // first scene opens.
            using var game = TestGame.Start(prepare: host =>
            {
                host.Screen = screen;
                if (file is not null)
                {
                    File.WriteAllText(Path.Combine(host.DataFolder, file), content);
                }
            });
            getThere(game);
            snap(game, $"screen-{name}");
        }
    }
}
