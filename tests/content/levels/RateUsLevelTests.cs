/*
 * Plays the rating level with few and with many stars, and checks that both win but that only five
 * bring up the store prompt.
 */
using Quillmere.Sdks;
using Quillmere.Tools;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

public class RateUsLevelTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void AnyRatingWinsAndAHighOneLeadsToTheStorePrompt(int stars, bool isPrompted)
    {
        using var game = TestGame.BootInto("rateus");

        // With 3, star-1, star-2 and star-3 go to slot-3 in turn.
        for (var star = 1; star <= stars; star++)
        {
            game.Drag($"star-{star}", onto: "slot-3");
        }

        game.Tap("submit");
        game.WaitFor<GameWonMenu>();

        Assert.Equal(isPrompted, Scenes.Find<RatingDialog>() is not null);
    }
}
