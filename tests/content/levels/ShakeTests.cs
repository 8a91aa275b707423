using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>A shake of the whole game (the phone, the window, or the S key), where it wins and where it only jokes.</summary>
public class ShakeTests
{
    [Fact]
    public void ShakingTheWholeGameOpensTheSoda()
    {
        using var game = TestGame.BootInto("open-the-soda");

        game.ShakeDevice();

        game.WaitUntil(() => game.IsWon, seconds: 1);
    }

    [Theory]
    [InlineData("wake-up-the-bear", "rocked")]
    [InlineData("where-is-the-other-sock", "muffled")]
    [InlineData("make-the-glass-half-empty", "all-empty")]
    [InlineData("who-is-under-all-that-mud", "shaken")]
    public void AShakeIsAnsweredAgainAndAgainButDoesNotWin(string level, string joke)
    {
        using var game = TestGame.BootInto(level);

        for (var shakes = 0; shakes < 2; shakes++)
        {
            game.ShakeDevice();
            game.Wait(0.2f);
            Assert.True(game.Stage[joke].IsActiveSelf);
            game.Wait(4);
            Assert.False(game.Stage[joke].IsActiveSelf);
        }

        Assert.False(game.IsWon);
    }
}
