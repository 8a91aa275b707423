/*
 * Covers a level with the settings popup, or with an ad watched for a hint, and then sends input
 * or lets time pass. Most of the tests go on to close the popup and win, often with the very input
 * that failed before, which shows that the cover alone held the level back. OpenSettings and
 * CloseSettings do the covering and uncovering, and both wait a second before the test goes on.
 */
using Quillmere.Sdks;
using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>Under a popup or an ad a level stands still, and hears nothing of what the player does.</summary>
public class CoveredLevelTests
{
    [Fact]
    public void TheLastPairCannotBeJoinedThroughAPopup()
    {
        using var game = TestGame.BootInto("seat-the-couples");
        // Three pairs are joined beforehand, so the sock and the key are all that stands between
        // the level and a win.
        game.Join(("salt", "thread"), ("lock", "other-sock"), ("needle", "pepper"));

        OpenSettings(game);
        game.Drag("sock", onto: "key");
        Assert.False(game.IsWon);

        CloseSettings(game);
        game.Drag("sock", onto: "key");
        Assert.True(game.IsWon);
    }

    [Fact]
    public void AFingerOnAPopupDrawsNothing()
    {
        using var game = TestGame.BootInto("tie-the-knot");

        OpenSettings(game);
        game.Press("left-end");
        game.MoveTo("right-end");

        // A pen that had heard the finger would have put points in its line.
        Assert.Equal(0, game.Stage["Pen"].Require<LineRenderer>().PositionCount);
    }

    [Theory]
    [InlineData("keep-the-sugar-cube-dry")] // A countdown.
    [InlineData("get-the-acorn-to-the-squirrel")] // A squirrel on his way.
    [InlineData("help-cupid-hit-the-heart")] // A flight, past geese that must wait too.
    public void AWinThatIsUnderWayWaitsForThePopupToClose(string level)
    {
        using var game = TestGame.BootInto(level);
        // Solve gives the moves, but in these levels the win comes some time later, which leaves
        // room to open the popup in between.
        Solution.Of(level).Solve(game);

        OpenSettings(game);
        game.Wait(10);
        Assert.False(game.Stage.IsOver);

        CloseSettings(game);
        game.WaitUntil(() => game.IsWon, seconds: 10);
    }

    [Fact]
    public void TheSprinklersWaitWhileAClipIsWatchedForAHint()
    {
        using var game = TestGame.BootInto("keep-the-sugar-cube-dry");
        game.Stroke((200, 560), (330, 560));
        game.Wait(0.5f);

        game.Click("Hint");
        game.Click("Watch");
        // The ad has to be seen to come before it is seen to go; waiting only for its absence
        // would pass at once.
        game.WaitUntil(() => Scenes.Find<FullScreenAdView>() is not null);
        game.WaitUntil(() => Scenes.Find<FullScreenAdView>() is null);

        Assert.False(game.Stage["spray"].IsActiveSelf);
    }

    [Fact]
    public void AShakeDoesNotReachTheSodaThroughAPopup()
    {
        using var game = TestGame.BootInto("open-the-soda");

        OpenSettings(game);
        game.ShakeDevice();
        game.Wait(1);
        CloseSettings(game);

        Assert.False(game.IsWon);
    }

    [Fact]
    public void AnAnswerCannotBeTypedThroughAPopup()
    {
        using var game = TestGame.BootInto("who-is-all-ears");
        var field = Scenes.Find<TextField>()!;
        game.Tap(field.Transform.Position2D);

        OpenSettings(game);
        // The newline sends the answer, so both the typing and the sending are tried under the
        // popup.
        game.Host.Type("mouse\n");
        game.Wait(1);
        Assert.Equal("", field.Text);

        CloseSettings(game);
        game.Host.Type("mouse\n");
        game.WaitUntil(() => game.IsWon, seconds: 2);
    }

    private static void OpenSettings(TestGame game)
    {
        game.Click("Settings");
        game.Wait(1);
    }

    private static void CloseSettings(TestGame game)
    {
        // With no such button to be found, only the wait is left.
        if (game.FindButton("Close") is { } close)
        {
            game.Host.Tap(close);
        }

        game.Wait(1);
    }
}
