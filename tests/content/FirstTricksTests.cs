/*
 * Plays opening levels with the imprecise touches of a beginner: a grip off centre, a finger left
 * resting, a second finger. The tests use coordinates where the exact spot of the touch matters,
 * and names where it does not.
 */
using Quillmere.Content;
using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>The first levels in the hands of someone who has not played before.</summary>
public class FirstTricksTests
{
    [Fact]
    public void QuillGoesToBedWhenHeIsCarriedByTheTopOfHisHead()
    {
        using var game = TestGame.BootInto("put-quill-to-bed");

        game.Drag((510, 450), onto: (745, 980));

        Assert.True(game.IsWon);
    }

    [Fact]
    public void TheButterflyDoesNotLandUntilARestingFingerHasLifted()
    {
        using var game = TestGame.BootInto("get-the-butterfly-to-land");

        // The finger rests for 10 seconds, longer than the 9 allowed for the landing once it has
        // lifted.
        game.Hold("butterfly", seconds: 10);
        Assert.False(game.IsWon);

        game.WaitUntil(() => game.IsWon, seconds: 9);
    }

    [Fact]
    public void AHeldDoorStaysShutWhenAnotherFingerPokesTheWolf()
    {
        using var game = TestGame.BootInto("keep-the-wolf-out");

        // Press leaves the finger down, so the poke has to come from finger 1.
        game.Press((620, 700));
        game.Press("wolf-at-window", finger: 1);
        game.Wait(0.4f);

        Assert.Equal(1, game.Stage["door"].Transform.LocalScale.X, 0.01f);
    }
}
