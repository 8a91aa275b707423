using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>Ways of playing the physical levels, other than the stored solution, that a player would try.</summary>
public class ForgivingPhysicsTests
{
    private const string Acorn = "get-the-acorn-to-the-squirrel";
    private const string Sugar = "keep-the-sugar-cube-dry";

    [Theory]
    [InlineData(Acorn, 760, 790, 240, 610)] // Uphill.
    [InlineData(Acorn, 290, 460, 560, 600)] // Short, and in the air.
    [InlineData(Acorn, 150, 630, 900, 700)] // Gentle, through the bank and the squirrel.
    [InlineData(Acorn, 280, 440, 380, 740, 520, 820, 740, 830)] // A slide.
    [InlineData(Acorn, 280, 440, 880, 560)] // To the tips of his ears.
    [InlineData(Sugar, 250, 600, 500, 400, 750, 600)] // A gable.
    [InlineData(Sugar, 260, 640, 740, 640)] // Through the top books.
    [InlineData(Sugar, 410, 520, 500, 450, 590, 520)] // A hat.
    [InlineData(Sugar, 395, 830, 395, 650, 605, 650, 605, 830)] // A hut.
    public void AnySensibleLineWins(string level, params int[] points)
    {
        using var game = TestGame.BootInto(level);

        game.Stroke([.. points.Chunk(2).Select(point => (Spot)(point[0], point[1]))]);

        game.WaitUntil(() => game.IsWon, seconds: 10);
    }

    [Theory]
    [InlineData(0, 350)]
    [InlineData(245, 485)]
    public void TheRingMayHopEarlyOrLate(int firstHop, int secondHop)
    {
        using var game = TestGame.BootInto("bring-the-ring-to-the-bride");

        foreach (var x in (int[])[firstHop, secondHop])
        {
            game.HoldUntil("Right", () => game.XOf("ring") > x);
            game.Tap("Hop");
            game.Wait(1);
        }

        game.HoldUntil("Right", () => game.IsWon);
    }

    [Fact]
    public void TryingTheHopButtonInTheVaultIsSafeButHoppingAloneDoesNotGetAcross()
    {
        using var game = TestGame.BootInto("cross-the-vault");

        game.Click("Right");
        game.Wait(1);
        Assert.False(game.Stage.IsOver);

        game.Click("Right");
        game.Wait(1);
        Assert.True(game.Stage.Handler.IsLevelFailed);
    }
}
