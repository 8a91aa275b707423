/*
 * Draws sprites, nine-slices and masks through the helpers of DrawingTestBase and reads the pixels
 * back; outlines are checked as plain geometry. Shapes are painted with y downwards in hundredths
 * of a unit, while scene points have y upwards. Several tests change a placed component and look
 * again, so their later checks build on the earlier state.
 */
using SkiaSharp;

namespace Quillmere.Tests.Engine;

public sealed class SpriteTests : DrawingTestBase
{
    // Two units across, with its pivot at the bottom left: red at the top left, the rest white.
    private readonly VectorSprite flag = Sprite.Paint("flag", new(0, -200, 200, 0), canvas =>
    {
        using var red = new SKPaint { Color = SKColors.Red };
        canvas.DrawColor(SKColors.White);
        canvas.DrawRect(0, -200, 50, 50, red);
    });

    [Fact]
    public void ASpriteStandsOnItsPivotAndFlipsTurnsAndFades()
    {
        // The red square's middle is (0.25, 1.75). Mirroring negates x, and the quarter turn then
        // maps (x, y) to (-y, x), giving (-1.75, -0.25).
        var renderer = Place(new SpriteRenderer { Sprite = flag });
        AssertShows(Red, 0.25f, 1.75f);

        renderer.Transform.LocalScale = new(-1, 1, 1);
        AssertShows(Red, -0.25f, 1.75f);
        Assert.Equal(new Rect(-2, 0, 2, 2), renderer.Bounds);

        renderer.Transform.Angle = 90;
        AssertShows(Red, -1.75f, -0.25f);

        // White tinted green at half opacity over black leaves half green.
        renderer.Color = Green with { A = 0.5f };
        AssertShows(new(0, 0.5f, 0), -1, -1);
    }

    [Fact]
    public void ASpriteIsSharpAtWhateverSizeItComesToRest()
    {
        // The position falls between pixels, at 50 to the unit, yet the red square must cover
        // whole ones: 625 at scale 1, 10000 at 4 and 900 at 1.2.
        var renderer = Place(new SpriteRenderer { Sprite = flag }, 0.007f, -3.013f);
        foreach (var scale in new[] { 1, 4, 1.2f })
        {
            renderer.Transform.LocalScale = new(scale);
            DrawFrames(6);
            Assert.Equal(MathF.Round(25 * 25 * scale * scale), PointsShowing(Red).Count);
        }
    }

    [Fact]
    public void AGrowingSpriteIsNotRasterisedInEveryFrame()
    {
        var paintings = 0;
        // The painter counts its own calls. While the scale goes from 1 to 1.975, at least one
        // repaint must follow the first painting, but no more than three.
        var renderer = Place(new SpriteRenderer { Sprite = Sprite.Paint("", new(0, 0, 400, 400), _ => paintings++) });
        for (var frame = 0; frame < 40; frame++)
        {
            renderer.Transform.LocalScale = new(1 + frame / 40f);
            DrawFrames(1);
        }

        Assert.InRange(paintings, 2, 4);
    }

    [Fact]
    public void NineSlicesKeepTheCornersSize()
    {
        // The border of 0.6 units encloses the red corner, which stays 0.5 wide; plain stretching
        // would make it 1.25 by 2.
        Place(new SpriteRenderer { Sprite = flag, Size = new(5, 8), Border = new(60) });
        AssertShows(Red, 0.4f, 7.6f);
        AssertShows(Color.White, 0.6f, 7.6f);
        AssertShows(Color.White, 0.4f, 7.4f);
        AssertShows(Color.White, 4.9f, 0.1f);

        // The two borders use up the whole disc, so round ends of radius 1 are joined by a
        // straight middle. A stretched ellipse would miss (3, -3.1).
        Place(new SpriteRenderer { Sprite = Sprite.Disc(200, Blue), Size = new(8, 2), Border = new(100) }, 0, -4);
        AssertShows(Blue, 3, -3.1f);
        AssertShows(Color.Black, 3.9f, -3.1f);
    }

    [Fact]
    public void OutlinesGoRoundEachPieceAndIgnoreHolesAndShadows()
    {
        var pieces = Sprite.Paint("pieces", new(0, 0, 500, 300), canvas =>
        {
            using var paint = new SKPaint();
            canvas.DrawColor(SKColors.Black.WithAlpha(30));
            canvas.DrawRect(0, 0, 100, 100, paint);
            canvas.DrawRect(200, 0, 300, 200, paint);
            paint.BlendMode = SKBlendMode.Clear;
            canvas.DrawCircle(350, 100, 40, paint);
        });

        // Two rectangles remain once the faint fill and the cleared circle are ignored. The larger
        // comes first although it is painted second, and runs anticlockwise from its top left.
        Assert.Equal([4, 4], pieces.Outlines.Select(outline => outline.Length));
        Vector2[] corners = [new(2, 0), new(2, -2), new(5, -2), new(5, 0)];
        Assert.All(corners.Zip(pieces.Outlines[0]), pair => AssertNear(pair.First, pair.Second));
    }

    [Fact]
    public void MasksShowTheInsideOrTheOutsideWithinTheirRange()
    {
        var picture = Square(Red);
        picture.MaskInteraction = MaskInteraction.VisibleInsideMask;
        AssertShows(Color.Black);

        var mask = Place(new SpriteMask { Sprite = Sprite.Disc(100) }, 0.5f, 0);
        AssertShows(Red, 0.5f, 0);
        // Within the disc's bounding square, but 0.64 from its centre and so beyond the radius of
        // 0.5.
        AssertShows(Color.Black, 0.05f, 0.45f);

        picture.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        AssertShows(Color.Black, 0.5f, 0);
        AssertShows(Red, 0.05f, 0.45f);

        (mask.IsCustomRangeActive, mask.BackSortingOrder, mask.FrontSortingOrder) = (true, 4, 5);
        // The back order is exclusive and the front order inclusive, so the mask acts on 5 but not
        // on 4 or 6.
        foreach (var (order, seen) in new[] { (4, Red), (5, Color.Black), (6, Red) })
        {
            picture.SortingOrder = order;
            AssertShows(seen, 0.5f, 0);
        }
    }

    [Fact]
    public void AMaskFollowsPaintingOnItsTexture()
    {
        var card = Sprite.Box(200, 200).Rasterised(50);
        using var texture = card.Texture;
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear };
        Place(new SpriteMask { Sprite = card });
        Square(Red).MaskInteraction = MaskInteraction.VisibleInsideMask;
        AssertShows(Red, 0.5f, 0.5f);

        // The mask has been drawn once by now, so the edit must reach a texture already in use.
        texture.Edit().DrawCircle(card.ToPixel(new(0.5f, 0.5f)), 10, eraser);
        AssertShows(Color.Black, 0.5f, 0.5f);
        AssertShows(Red, 0.5f, -0.5f);
    }
}
