using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>Rough but right answers to the animal riddles.</summary>
public class AnimalLevelTests
{
    [Theory]
    [InlineData("cheer-up-the-bat", 600, 330, 640, 850)] // Straight down, not round.
    [InlineData("the-chicks-cant-swim", 390, 800, 620, 800)] // From shallows to shallows.
    [InlineData("find-the-chameleon", 496, 880, 760, -130)] // Only his head is in the glass.
    public void OneStraightStrokeWins(string level, float fromX, float fromY, float toX, float toY)
    {
        using var game = TestGame.BootInto(level);

        game.Stroke((fromX, fromY), (toX, toY));

        game.WaitUntil(() => game.IsWon, seconds: 2);
    }

    [Fact]
    public void ThereIsRoomToBuildTheFishOntoItsTail()
    {
        using var game = TestGame.BootInto("put-the-fish-back-together");

        game.Fit("fish-belly", "joint-3-a", onto: "joint-3-b");
        game.Fit("fish-chest", "joint-2-a", onto: "joint-2-b");
        game.Fit("fish-head", "joint-1-a", onto: "joint-1-b");

        Assert.True(game.IsWon);
    }
}
