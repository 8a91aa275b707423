using Quillmere.Sdks;
using Quillmere.Tools;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

public class AnswerLevelTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void AnyRatingWinsAndAHighOneLeadsToTheStorePrompt(int stars, bool isPrompted)
    {
        using var game = TestGame.BootInto("rateus");

        for (var star = 1; star <= stars; star++)
        {
            game.Drag($"star-{star}", onto: "slot-3");
        }

        game.Tap("submit");
        game.WaitFor<GameWonMenu>();

        Assert.Equal(isPrompted, Scenes.Find<RatingDialog>() is not null);
    }

    [Theory]
    [InlineData("big-iron", "left-zone")]
    [InlineData("big-feathers", "beam")]
    public void AKiloThatHasLeftItsPanNoLongerCounts(string moved, string onto)
    {
        using var game = TestGame.BootInto("balance-the-scales");

        game.Drag("big-feathers", onto: "left-zone");
        game.Drag(moved, onto);
        game.Drag("small-iron", onto: "right-zone");
        Assert.False(game.IsWon);

        game.Drag("big-feathers", onto: "left-zone");
        Assert.True(game.IsWon);
    }
}
