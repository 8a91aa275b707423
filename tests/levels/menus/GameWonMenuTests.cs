/*
 * Checks the ways out of the won screen: on to the next level, home at the end of a set, into a
 * newly opened set, or back when the next level cannot be had. Each test wins or skips a level in
 * a fresh ScreensRun, presses a button or lets time pass, and compares the screen on show with the
 * level alive. Tile numbers start at 0, so tile 1 is a2. Several tests complete a1 beforehand,
 * because a later tile lets the player in only once the level before it is done.
 */
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Levels;

public sealed class GameWonMenuTests
{
    [Fact]
    public void TheWonScreenQuipsAndHurriedPressesAdvanceOneLevel()
    {
        using var game = new ScreensRun();
        game.Enter();
        game.Finish();
        Assert.Contains("Nicely done!", game.Texts);

        // Two fingers get both presses in before anything can cover the button.
        var next = game.Spot("Next");
        game.Host.Press(next);
        game.Host.Press(next, finger: 1);
        game.Host.Release();
        game.Host.Release(finger: 1);
        game.Host.StepSeconds(1.2f);

        // Exactly one level may be alive and it must be a2; a second press that counted would have
        // led on to a3.
        Assert.Equal(("GamePlay", "a2"), (game.Showing, Assert.Single(game.Alive)));
    }

    [Theory]
    [InlineData("A: a1 | B: b1", true, "Home Page1", "")]
    [InlineData("A: a1 | B: b1", false, "GamePlay", "b1")]
    [InlineData("A: a1", false, "Home Page1", "")]
    public void TheEndOfASetLeadsHomeOrOn(string catalogue, bool returnsHome, string screen, string level)
    {
        // With two dollar signs only doubled braces interpolate, so the single ones stay as JSON.
        var settings = $$"""{ "WillReturnHomeOnLevelSetComplete": {{(returnsHome ? "true" : "false")}} }""";
        // Winning and skipping must lead to the same place. Each button gets its own run, and the
        // 50 in the wallet pays for one hint and one skip.
        Assert.All(["Next", "Skip"], button =>
        {
            using var game = new ScreensRun(catalogue, settings);
            game.Hints.SetCurrency(50);
            game.Enter();
            if (button == "Skip")
            {
                game.Tap("Hint");
            }
            else
            {
                game.Finish();
            }

            game.Tap(button);

            // Joining the ids gives an empty string when no level is alive, which is what the rows
            // that end at home expect. The last row goes home although the setting says no, since
            // no set follows.
            Assert.Equal((screen, level), (game.Showing, string.Concat(game.Alive)));
        });
    }

    [Theory]
    [InlineData(null, "GamePlay", "a2")]
    [InlineData("Back", "Home LevelSelection", "")]
    [InlineData("Counter Button", "Home Page0", "")]
    public void TheNextLevelComesByItselfUnlessThePlayerLeaves(string? exit, string screen, string level)
    {
        using var game = new ScreensRun(settings: """{ "AutoLoadNextLevel": true }""");
        game.Enter();
        game.Finish();
        Assert.DoesNotContain("Next", game.Texts);
        if (exit is not null)
        {
            game.Tap(exit);
        }

        // Four seconds give the automatic load time to happen. After either exit it must not pull
        // the player back into a level.
        game.Host.StepSeconds(4);

        Assert.Equal((screen, level), (game.Showing, string.Concat(game.Alive)));
    }

    [Theory]
    [InlineData(false, "Keep Playing", "GameWon")]
    [InlineData(false, "Play New Set", "Home Page1")]
    [InlineData(true, "Play New Set", "Home Page1")]
    public void ANewSetIsPresentedWhereverThePlayerIsByThen(bool hasGoneBack, string choice, string screen)
    {
        using var game = new ScreensRun();
        // Set B opens at two completed levels: a1 is completed here and a2 is won below.
        game.Complete("a1");
        game.Enter(tile: 1);
        game.Finish();
        if (hasGoneBack)
        {
            game.Tap("Back");
        }

        game.Host.StepSeconds(2);
        Assert.Contains("Set B", game.Texts);
        game.Tap(choice);

        Assert.Equal(screen, game.Showing);
    }

    [Fact]
    public void ANewSetIsPresentedOnTheHomePageThoughThePlayerHasGoneToTheStore()
    {
        using var game = new ScreensRun();
        // The 50 is spent on a hint and a skip, and the skipped a2 counts as the second completed
        // level that opens set B.
        game.Hints.SetCurrency(50);
        game.Complete("a1");
        game.Enter(tile: 1);
        game.Tap("Hint");
        game.Tap("Skip");
        game.Tap("Counter Button");
        game.Host.StepSeconds(1);
        Assert.Equal("Home Page0 NewLevelSetUnlocked", game.Showing);

        game.Tap("Play New Set");

        Assert.Equal("Home Page1", game.Showing);
    }

    [Fact]
    public void OfflinePlayStopsAtTheThirdLevelUntilTheNetworkIsBack()
    {
        // Four levels are needed: a1 is completed up front, a2 and a3 are won offline, and a4 is
        // the one refused, first from Next and then from its tile.
        using var game = new ScreensRun("A: a1 a2 a3 a4");
        game.Host.IsOnline = false;
        game.Complete("a1");
        game.Enter(tile: 1);
        game.Finish();
        game.Tap("Next");
        game.Finish();

        game.Tap("Next");
        Assert.Equal("GameWon NoInternet", game.Showing);
        game.Tap("Store");
        Assert.Equal("Home Page0", game.Showing);

        game.Tap("Play Tab");
        game.Enter(tile: 3);
        Assert.Equal("Home LevelSelection NoInternet", game.Showing);

        game.Host.IsOnline = true;
        // The popup has to leave by itself within this second, as the tile behind it is tapped
        // next without anything being closed.
        game.Host.StepSeconds(1);
        game.Tap("Level Tile", 3);
        Assert.Equal(("GamePlay", "a4"), (game.Showing, Assert.Single(game.Alive)));
    }

    [Fact]
    public void AfterALevelThatFailsToLoadTheWayBackStillWorks()
    {
        using var game = new ScreensRun();
        game.Levels.GetLevelByID("a2")!.levelPrefab = null;
        game.Enter();
        game.Finish();

        game.Tap("Next");
        Assert.True(game.Panel<GameWonMenu>().IsVisible);
        game.Tap("Back");

        Assert.Equal("Home LevelSelection", game.Showing);
    }
}
