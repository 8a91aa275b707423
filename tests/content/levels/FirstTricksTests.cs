/*
 * Plays wrong, early or roundabout moves in the levels of this set and checks what the stage shows
 * for them. Each test boots a level of its own through TestGame, acts on named things or on points
 * of the picture, and then reads which lines, tips or sprites are active and whether the game is
 * won. Some finish with the right move, to show that the earlier ones had not spoilt the level.
 */
using Quillmere.Tools;
using TavoGames.Quillmere;

namespace Quillmere.Tests.Content;

/// <summary>How the levels of the first set answer moves beyond their stored solutions.</summary>
public class FirstTricksTests
{
    [Fact]
    public void EachOfTheFirstFourTapsCracksTheHoneyJarAnew()
    {
        using var game = TestGame.BootInto("wake-up-the-bear");
        string[] cracks = ["crack-1", "crack-2", "crack-3", "crack-4"];
        // All four must start hidden, or the count after the first tap would prove nothing.
        Assert.DoesNotContain(cracks, crack => game.Stage[crack].IsActiveSelf);

        for (var taps = 1; taps <= 4; taps++)
        {
            game.Tap("jar");
            // Compares the whole list in order, so after two taps exactly crack-1 and crack-2 must
            // show: neither a skipped crack nor an early one passes.
            Assert.Equal(cracks[..taps], cracks.Where(crack => game.Stage[crack].IsActiveSelf));
        }
    }

    [Theory]
    [InlineData(650, 620, "hands-off")] // The blanket.
    [InlineData(760, 900, "too-full")] // The honey jar.
    public void WhatTheSleepingBearWillNotLetBeCarriedOffSaysSo(float x, float y, string line)
    {
        using var game = TestGame.BootInto("wake-up-the-bear");

        // The pull goes 150 left and 200 up from wherever the thing was gripped.
        game.Drag((x, y), onto: (x - 150, y - 200));

        Assert.True(game.Stage[line].IsActiveSelf);
        Assert.False(game.IsWon);
    }

    [Fact]
    public void TheAntWillNotBeCarriedAcross()
    {
        using var game = TestGame.BootInto("help-the-ant-cross");

        game.Drag("ant", onto: "strawberry");

        Assert.True(game.Stage["cannot-swim"].IsActiveSelf);
        Assert.False(game.IsWon);
    }

    [Fact]
    public void ThePinchIsToldOnlyOnceTheAntHimselfHasBeenTried()
    {
        using var game = TestGame.BootInto("help-the-ant-cross");
        // A tip counts only while its whole chain of parents is active, since its label may exist
        // long before it is shown.
        bool TipShows() => game.Stage.SceneObject.GetAllInChildren<Label>()
            .Any(label => label.Text.StartsWith("Pinch or scroll") && label.SceneObject.IsActiveInHierarchy);

        // Neither a long wait nor handling everything else may bring the tip out; the tap on the
        // ant below must be what does it.
        game.Wait(30);
        game.Tap("strawberry", "toadstool", "stream");
        game.Drag("leaf", onto: "stream");
        Assert.False(TipShows());

        game.Tap("ant");
        Assert.True(TipShows());
    }

    [Fact]
    public void AStretchedLeafSnapsBackAndLeavesTheAntToGrow()
    {
        using var game = TestGame.BootInto("help-the-ant-cross");

        game.TwoFingers("leaf", spread: 3.2f);
        game.Wait(2);

        Assert.True(game.Stage["snaps-back"].IsActiveSelf);
        // Two seconds on, the leaf must be back at its own size, and the ant must not have grown
        // by a pinch meant for the leaf.
        Assert.Equal(1, game.Stage["leaf"].Transform.LocalScale.X, 0.05f);
        Assert.Equal(1, game.Stage["ant"].Transform.LocalScale.X, 0.05f);
        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData(6, "wheelie")]
    [InlineData(7, "just-riding")]
    [InlineData(4, "other-side")]
    public void EachWrongCountOfWheelsGetsItsOwnLine(int count, string line)
    {
        using var game = TestGame.BootInto("how-many-wheels");

        game.StepTo(count);

        Assert.True(game.Stage[line].IsActiveSelf);
        Assert.False(game.IsWon);
    }

    [Fact]
    public void UnderTheBasketIsOnlyAKittenAndTheSockWaitsOnQuillsFoot()
    {
        using var game = TestGame.BootInto("where-is-the-other-sock");

        game.Drag("basket", onto: (300, 680));
        game.Tap((580, 800));
        Assert.True(game.Stage["my-basket"].IsActiveSelf);
        Assert.False(game.IsWon);

        game.Tap("sock");
        // The same tap fails here and wins below, so moving the shorts is what makes the sock
        // count.
        Assert.False(game.IsWon);
        game.Drag("shorts", onto: (560, 1000));
        game.Tap("sock");
        Assert.True(game.IsWon);
    }

    [Fact]
    public void TheBasketIsDrawnOverTheClothesItIsCarriedOntoAndPutDownOn()
    {
        using var game = TestGame.BootInto("where-is-the-other-sock");
        // Every sprite of the basket must come after every sprite of the towel in drawing order;
        // one part slipping behind is enough to fail.
        bool BasketInFront() => game.Stage["basket"].GetAllInChildren<SpriteRenderer>().All(basket =>
            game.Stage["towel"].GetAllInChildren<SpriteRenderer>().All(towel => Renderer.CompareDrawOrder(basket, towel) > 0));

        game.Press("basket");
        game.MoveTo("towel");
        // Checked once in the hand and again after it is put down, because letting go could drop
        // the basket back to its old order.
        Assert.True(BasketInFront());

        game.Release();
        game.Wait(0.5f);
        Assert.True(BasketInFront());
    }

    [Fact]
    public void TheConfettiOfAWinIsCutOffAtThePicturesFrame()
    {
        using var game = TestGame.BootInto("put-quill-to-bed");

        game.Drag("quill", onto: "flower-bed");
        game.Wait(0.3f);

        // The particle systems are known by the name of their object, which has to contain the
        // name of the enum member.
        var confetti = game.Stage.SceneObject.GetAllInChildren<ParticleSystem>()
            .FindAll(system => system.SceneObject.Name.Contains(nameof(FeedbackParticleType.DirectionalConfetti)));
        // Assert.All passes on an empty list, so without this line a win with no confetti would go
        // unnoticed.
        Assert.NotEmpty(confetti);
        // The clip is looked for among the parents, so confetti hung outside the picture's frame
        // fails.
        Assert.All(confetti, system => Assert.NotNull(system.SceneObject.GetInParents<RoundedClip>()));
    }
}
