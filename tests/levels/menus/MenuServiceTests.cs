using TavoGames;
using TavoGames.GameSystem;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Levels;

public sealed class MenuServiceTests
{
    [Fact]
    public void AStateShowsTheLastMenuOfTheBoundTypeAndAMissingTypeLeavesNone()
    {
        using var game = new ScreensRun();
        var menus = Tavo.Require<MenuService>();
        var bound = Assert.Single(Scenes.FindAll<PauseMenu>());

        // Registered later and bound to no state of its own, it is still the pause menu that shows.
        var later = menus.SceneObject.AddChild("Later Pause Menu", new RectTransform()).Add(new PauseMenu());
        game.Host.Step();
        game.Enter();
        game.Game.PauseGame();
        game.Host.StepSeconds(1);
        Assert.Equal((false, true, later), (bound.IsVisible, later.IsVisible, menus.CurrentMenu));

        menus.Show<UnregisteredMenu>();
        game.Host.StepSeconds(1);
        Assert.Equal((false, null), (menus.IsAnyVisible(), menus.CurrentMenu));

        // A state without a menu of its own changes nothing.
        game.Game.CurrentGameState = GameState.Skipped;
        game.Host.StepSeconds(1);
        Assert.Equal((false, null), (menus.IsAnyVisible(), menus.CurrentMenu));
    }

    // As when the way back waits for an advertisement, and an arrow that was on its way wins the level meanwhile.
    [Fact]
    public void AMenuThatIsDoneAppearingInTheFrameOfTheNextSwitchStillMakesWay()
    {
        for (var frames = 0; frames < 30; frames++)
        {
            using var game = new ScreensRun(settings: """
                { "timeBeforeFirstInterstitial": 0, "interstitialFrequency": 0, "levelsBeforeFirstInterstitial": 0 }
                """);
            game.Enter();
            game.Host.Tap(game.Spot("Back"));
            game.Handler.WinLevel();
            game.Host.StepUntil(() => game.Panel<GameWonMenu>().IsAppearing);
            game.Host.Step(frames);

            game.Boot.Network.FullScreenAd!.Close();
            game.Host.StepSeconds(2);

            Assert.True(game.Showing == "Home LevelSelection", $"{game.Showing}, {frames} frames into the appear");
        }
    }

    [Fact]
    public void ALevelFailedAndWonInOneFrameLeavesOnlyTheLaterMenu()
    {
        using var game = new ScreensRun();
        game.Enter();

        game.Handler.FailLevel();
        game.Handler.WinLevel();
        game.Host.StepSeconds(2);

        Assert.Equal("GameWon", game.Showing);
    }

    private sealed class UnregisteredMenu : BaseMenu;
}
