/*
 * Leaves an interstitial unanswered, moves the player elsewhere and checks that the late callback
 * does not drag them back. The settings make an advertisement due from the start, and AskForAd
 * presses the button that waits for it.
 */
using Quillmere.Sdks;
using TavoGames.Framework;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Levels;

/// <summary>Screens stay live while an interstitial is awaited, so its callback may find the player gone.</summary>
public sealed class SlowAdTests : IDisposable
{
    private readonly ScreensRun game = new(settings: """
        { "timeBeforeFirstInterstitial": 0, "interstitialFrequency": 0, "levelsBeforeFirstInterstitial": 0 }
        """);

    /// <summary>
    /// The field has started the game before this body runs, so the silent reply is set on the
    /// network already in use.
    /// </summary>
    public SlowAdTests() => SimulatedAdNetwork.Current.ShowReply = Reply.Silent;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Back")]
    [InlineData("Next")]
    public void APlayerWhoHasGoneToTheStoreStaysThere(string button)
    {
        game.Enter();
        game.Finish();
        AskForAd(button);

        game.Tap("Counter Button");
        game.Host.StepSeconds(6);

        Assert.Equal("Home Page0", game.Showing);
    }

    [Fact]
    public void APlayerWhoHasGoneIntoALevelComesBackToTheGridAlone()
    {
        game.Tap("Level Set Card");
        AskForAd("Back");

        game.Tap("Level Tile");
        game.Host.StepSeconds(6);
        // From here advertisements are skipped, so this Back acts at once. A home page opened by
        // the late callback would add "Page1" to the names.
        TavoFramework.IsInterstitialSkipped = true;
        game.Tap("Back");

        Assert.Equal("Home LevelSelection", game.Showing);
    }

    [Fact]
    public void APlayerWhoHasGoneOnToAnotherLevelStaysInIt()
    {
        game.Enter();
        AskForAd("Back");
        TavoFramework.IsInterstitialSkipped = true;

        game.Finish();
        game.Tap("Back");
        game.Tap("Level Tile", 1);
        game.Host.StepSeconds(6);

        // The level id is checked too, since a late Back could clear the current level while the
        // screen still looked right.
        Assert.Equal(("GamePlay", "a2"), (game.Showing, game.Levels.CurrentLevel?.LevelID));
    }

    [Fact]
    public void TheTransitionLiftsThoughTheGridIsRebuiltBehindIt()
    {
        game.Tap("Level Set Card");

        game.Host.Tap(game.Spot("Level Tile"));
        // The grid is rebuilt straight after the tap, while the transition into the level is still
        // under way.
        game.Panel<LevelSelectionPanel>().Appear();
        game.Host.StepSeconds(3);

        Assert.Equal("GamePlay", game.Showing);
    }

    private void AskForAd(string button)
    {
        var before = game.Showing;
        game.Tap(button);
        // An unchanged screen proves that the button is still waiting; otherwise the test would
        // pass without a pending callback.
        Assert.Equal(before, game.Showing);
    }
}
