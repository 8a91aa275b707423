using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>Some mechanics listen to every finger on the screen, but none may hear those that are on a popup.</summary>
public class CoveredLevelTests
{
    [Fact]
    public void TheLastPairCannotBeJoinedThroughAPopup()
    {
        using var game = TestGame.BootInto("seat-the-couples");
        game.Join(("salt", "pepper"), ("lock", "key"), ("needle", "thread"));

        OpenSettings(game);
        game.Drag("sock", onto: "other-sock");
        Assert.False(game.IsWon);

        CloseSettings(game);
        game.Drag("sock", onto: "other-sock");
        Assert.True(game.IsWon);
    }

    [Fact]
    public void AFingerOnAPopupDrawsNothing()
    {
        using var game = TestGame.BootInto("tie-the-knot");

        OpenSettings(game);
        game.Press("left-end");
        game.MoveTo("right-end");

        Assert.Equal(0, game.Stage["Pen"].Require<LineRenderer>().PositionCount);
    }

    private static void OpenSettings(TestGame game)
    {
        game.Click("Settings");
        game.Wait(1);
    }

    private static void CloseSettings(TestGame game)
    {
        if (game.FindButton("Close") is { } close)
        {
            game.Host.Tap(close);
        }

        game.Wait(1);
    }
}
