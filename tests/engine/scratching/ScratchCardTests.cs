/*
 * Scratches and restores sprites and checks both the share of the card that is cleared and the
 * colours drawn. World points pass through the camera to the screen and from there to the card, as
 * the pointer's would. Expected shares are areas in world units, with a brush radius of 0.5.
 */
namespace Quillmere.Tests.Engine;

public sealed class ScratchCardTests : DrawingTestBase
{
    [Fact]
    public void ProgressCountsEachSolidTexelOnceAndGoesBackWhenRestoring()
    {
        var card = Card(Sprite.Disc(400, Red));
        // The disc has a radius of 2 and the hole comes no nearer to its centre than about 2.26,
        // so only empty texels are hit.
        card.ScratchHole(At(card, 1.95f, 1.95f));
        Assert.Equal(0, card.Progress);

        // The stroke is 2 long and 1 wide with two half-circle ends, an area of 2 + π / 4 out of
        // 4π. The hole after it lies wholly inside and adds nothing.
        card.ScratchLine(At(card, -0.6f, -0.8f), At(card, 0.6f, 0.8f));
        card.ScratchHole(At(card, 0, 0));
        Assert.Equal((2 + MathF.PI / 4) / (4 * MathF.PI), card.Progress, 0.002f);
        AssertShows(Color.Black, 0.6f, 0.8f);
        AssertShows(Red, 0.6f, -0.8f);

        card.Mode = ScratchMode.Restore;
        // Restoring gives back a circle of area π / 4, which leaves 2 of the 4π cleared.
        card.ScratchHole(At(card, 0, 0));
        Assert.Equal(2 / (4 * MathF.PI), card.Progress, 0.002f);
        AssertShows(Red);
    }

    [Fact]
    public void TheBrushKeepsItsSizeAndPlaceOnAMovedTurnedAndScaledCard()
    {
        var card = Card(Sprite.Box(200, 200, color: Red));
        (card.Transform.Position2D, card.Transform.Angle, card.Transform.LocalScale) = (new(1, 2), 30, new(2));
        card.ScratchHole(At(card, 2, 2));

        // The scaled card measures 4 by 4, so the hole is π / 4 out of 16. The brush does not grow
        // with the card.
        Assert.Equal(MathF.PI / 4 / 16, card.Progress, 0.002f);
        AssertShows(Color.Black, 2.4f, 2);
        AssertShows(Red, 1.4f, 2);
    }

    [Fact]
    public void ARestingBrushLeavesTheEdgeSmoothAndMakesNoNewImage()
    {
        var card = Card(Sprite.Box(200, 200));
        card.ScratchHole(At(card, 0, 0));
        var image = card.ScratchTexture.Image;
        // Neither the same hole again nor a line that passes far above the card may change a
        // texel, so the image stays the same object.
        card.ScratchHole(At(card, 0, 0));
        card.ScratchLine(At(card, -50, 9), At(card, 50, 30));

        Assert.Same(image, card.ScratchTexture.Image);
        // The top byte of some texels stays near the middle, which shows that repeating the hole
        // has not hardened its soft edge.
        Assert.Contains(card.ScratchTexture.Pixels.ToArray(), texel => texel >> 24 is > 100 and < 150);
    }

    private static ScratchCard Card(Sprite sprite) =>
        Place(new SpriteRenderer { Sprite = sprite }).SceneObject.Add(new ScratchCard { BrushRadius = 0.5f });

    private Vector2 At(ScratchCard card, float x, float y) =>
        card.ScreenToCard(Camera.WorldToScreen(new Vector2(x, y)), Camera);
}
