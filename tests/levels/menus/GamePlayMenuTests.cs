/*
 * Checks what the gameplay screen sells and where it leads: hints, skips, the popup for an empty
 * wallet, pause, failure and retry. Each test builds its own ScreensRun, enters a level, presses
 * buttons and then reads the screen on show, the wallet and the levels alive. The amounts rest on
 * a price of 25 for a hint and 25 for a skip. Tests that tap Skip first use up or withdraw the
 * level's one hint, which brings that button within reach.
 */
using Quillmere.Tools;
using TavoGames;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Levels;

public sealed class GamePlayMenuTests
{
    [Fact]
    public void ARefusedHintCanBeEarnedWithAWholeClipAndThenBought()
    {
        using var game = new ScreensRun();
        game.Enter();

        // The wallet starts empty, so the first tap opens the popup. The second lands on the same
        // spot with the popup in front and must not count as another press, which is why only one
        // "false" is reported below.
        game.Hammer("Hint", times: 2);
        Assert.Equal(("GamePlay NotEnoughHints", 1), (game.Showing, game.Handler.RemainingHintCount));

        game.Tap("Watch");
        // Closing the clip at once earns nothing, so the popup stays and the wallet remains at 0.
        // The second clip runs undisturbed for its six seconds and pays 25, exactly one hint.
        game.Boot.Network.FullScreenAd!.Close();
        game.Host.StepSeconds(3);
        Assert.Equal(("GamePlay NotEnoughHints", 0), (game.Showing, game.Hints.Currency));

        game.Tap("Watch");
        game.Host.StepSeconds(6);
        Assert.Equal(("GamePlay", 25), (game.Showing, game.Hints.Currency));

        game.Tap("Hint");
        Assert.Equal((0, 0), (game.Hints.Currency, game.Handler.RemainingHintCount));
        Assert.Equal(["false", "true"], Reported("hintButtonPressed", "hasEnoughHintCurrency"));
        Assert.Equal(["false", "true"], Reported("notenoughhintspopup_rewarded_complete", "isSuccess"));

        // The hint took the last 25, so this Skip cannot be paid for and the Store button tapped
        // next belongs to the refusal.
        game.Tap("Skip");
        game.Tap("Store");
        Assert.Equal(("Home Page0", 0), (game.Showing, game.Alive.Count));

        IEnumerable<string> Reported(string name, string parameter) =>
            game.Boot.Events(name).Select(values => values![parameter]!.ToString().ToLowerInvariant());
    }

    [Fact]
    public void HurriedPressesBuyTheLastHintOnceAndSkipOneLevel()
    {
        using var game = new ScreensRun();
        game.Hints.SetCurrency(200);
        game.Enter();

        // Six quick taps cost one hint, 200 - 25 = 175. The level has no second hint, and the taps
        // left over must not buy the skip either.
        game.Hammer("Hint", times: 6);
        Assert.Equal((175, "a1"), (game.Hints.Currency, Assert.Single(game.Alive)));

        game.Hammer("Skip", times: 6);
        Assert.Equal((150, "a2", "GamePlay"), (game.Hints.Currency, Assert.Single(game.Alive), game.Showing));
        Assert.Contains("1/5", game.Texts);

        // The new level has a hint of its own, so the button sells again: 150 - 25 = 125.
        game.Tap("Hint");
        Assert.Equal(125, game.Hints.Currency);
    }

    [Fact]
    public void TwoSkipsInOneFrameChargeOnceAndJumpOneLevel()
    {
        using var game = new ScreensRun();
        game.Hints.SetCurrency(100);
        game.Enter();
        game.Host.StepSeconds(1);

        // Calling the handler directly puts both presses in one frame, with no step between them
        // in which the screen could change or the button be covered.
        var menu = Tavo.Require<MenuService>().Get<GamePlayMenu>()!;
        menu.OnSkipButtonPressed();
        menu.OnSkipButtonPressed();
        game.Host.StepSeconds(1.2f);

        Assert.Equal((75, "a2"), (game.Hints.Currency, Assert.Single(game.Alive)));
    }

    [Theory]
    [InlineData("won")]
    [InlineData("skipped, its next level failing to load")]
    public void ALevelThatIsOverSellsNoSkip(string end)
    {
        // Level a2 loses its prefab, so a skip out of a1 has nowhere to arrive and the finished
        // level's menu can still be called.
        using var game = new ScreensRun();
        game.Levels.GetLevelByID("a2")!.levelPrefab = null;
        game.Hints.SetCurrency(100);
        game.Enter();
        game.Host.StepSeconds(1);
        var menu = Tavo.Require<MenuService>().Get<GamePlayMenu>()!;
        if (end == "won")
        {
            game.Handler.WinLevel();
        }
        else
        {
            menu.OnSkipButtonPressed();
            game.Host.StepSeconds(1.2f);
        }

        // The balance is read after the level has ended, so whatever the first skip did to it is
        // left out and the assertion judges the second press alone.
        var left = game.Hints.Currency;
        menu.OnSkipButtonPressed();
        game.Host.StepSeconds(1.2f);

        Assert.Equal(left, game.Hints.Currency);
    }

    [Fact]
    public void ALevelThatHasWithdrawnItsHintsCanStillBeSkipped()
    {
        using var game = new ScreensRun();
        game.Hints.SetCurrency(100);
        game.Enter();
        game.Handler.Hints[0].SetValid(false);

        game.Hammer("Hint", times: 2);
        Assert.Equal((100, "a1"), (game.Hints.Currency, Assert.Single(game.Alive)));
        // Two taps on a hint that is no longer valid report one press and cost nothing.
        var press = Assert.Single(game.Boot.Events("hintButtonPressed"));
        Assert.Equal("true a1", $"{press!["hasEnoughHintCurrency"]} {press["levelId"]}".ToLowerInvariant());

        game.Tap("Skip");
        Assert.Equal((75, "a2"), (game.Hints.Currency, Assert.Single(game.Alive)));
    }

    [Theory]
    [InlineData("Hint", 100)]
    [InlineData("Skip", 75)]
    public void NothingIsOfferedOrSoldWhileAWinPlaysOut(string button, double left)
    {
        using var game = new ScreensRun();
        game.Hints.SetCurrency(100);
        game.Enter();
        // The won screen is held back for a second, which opens a gap between the right answer and
        // GameWon in which a stray tap could still buy something.
        game.Handler.winGameDelay = 1;
        if (button == "Skip")
        {
            game.Tap("Hint");
        }

        // The spot has to be taken before the answer, because Spot throws once the button cannot
        // be found. In the Skip case the hint bought above explains the expected 75.
        var spot = game.Spot(button);
        game.Answer();
        Assert.Null(Sight.FindButton(button));
        game.Host.Tap(spot);
        game.Host.StepSeconds(2);

        Assert.Equal(("GameWon", left), (game.Showing, game.Hints.Currency));
    }

    [Fact]
    public void PauseAndFailureLeadBackIntoTheLevel()
    {
        using var game = new ScreensRun();
        game.Enter();

        game.Game.PauseGame();
        game.Host.StepSeconds(1);
        game.Tap("Resume");
        game.Finish(correctly: false);
        Assert.Equal("GameFail", game.Showing);

        game.Hammer("Retry", times: 2);
        // Entering the level counts as one start and the retry as the second, so a double tap that
        // restarted twice would give 3.
        Assert.Equal(("GamePlay", 2), (game.Showing, game.Game.GamesStarted));

        game.Finish(correctly: false);
        game.Tap("Back");
        Assert.Equal("Home LevelSelection", game.Showing);
    }
}
