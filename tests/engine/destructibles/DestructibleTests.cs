/*
 * Slices sprites with Blades and checks the share of opaque area left, the pieces made and what
 * they show on screen. Cuttable places a sprite with a Destructible and stores the result of its
 * SplitEnded event in pieces, which stays empty until a split is reported. A sprite has 100 pixels
 * to a unit, so a box of 200 pixels is two units wide.
 */
using SkiaSharp;

namespace Quillmere.Tests.Engine;

public sealed class DestructibleTests : DrawingTestBase
{
    private static readonly Blade Knife = new(0.04f);

    private IReadOnlyList<Destructible> pieces = [];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 0.8f)]
    [InlineData(45, 1.5f)]
    [InlineData(201, 0.3f)]
    public void TheSharesOfADiscAgreeWithTheGeometry(float angle, float offCentre)
    {
        var disc = Cuttable(Sprite.Disc(400));
        (disc.Transform.Angle, disc.Transform.LocalScale) = (17, new(1.5f));
        // The cut runs at right angles to the given direction, at offCentre from the middle, and
        // is 18 units long so that it passes right through the disc. The disc's radius is 2 * 1.5
        // = 3 units.
        var (across, along) = (Maths.Direction(angle) * offCentre, Maths.Direction(angle + 90) * 9);
        disc.Slice(across - along, across + along, Knife);

        var arc = 2 * MathF.Acos(offCentre / 3);
        Assert.Equal(2, pieces.Count);
        // The share of a circle's segment. At 1.5 off centre the arc is 2 * acos(0.5) = 2.094, so
        // the smaller piece has (2.094 - 0.866) / 6.283 = 0.195 of the disc.
        Assert.Equal((arc - MathF.Sin(arc)) / MathF.Tau, pieces[1].AlphaRatio, 0.005f);
        Assert.Equal(1, pieces.Sum(piece => piece.AlphaRatio), 0.0001f);
    }

    [Fact]
    public void APieceIsACopyWithABodyAndAShapeOfItsOwn()
    {
        var slab = Cuttable(Sprite.Box(400, 200));
        slab.SceneObject.Require<SpriteRenderer>().Color = Red;
        slab.SceneObject.Add<PolygonCollider>();
        slab.Slice(new(1, -5), new(1, 5), new Blade(0));

        var piece = pieces[1].SceneObject;
        // The slab spans x from -2 to 2 and is cut at 1, so the centres of the parts are at 1.5
        // and -0.5.
        AssertNear(new(1.5f, 0), piece.Require<Body>().WorldCenterOfMass);
        AssertNear(new(-0.5f, 0), slab.SceneObject.Require<Body>().WorldCenterOfMass);
        Assert.Same(piece, Physics.OverlapPoint(new(1.5f, 0))?.SceneObject);

        piece.Transform.Position2D = new(0, 3);
        // The piece keeps the slab's origin, so with its transform at x = 0 its pixels still lie
        // between 1 and 2.
        AssertShows(Red, 1.5f, 3);
        AssertShows(Color.Black, 0, 3);
        AssertShows(Color.Black, 1.5f, 0);

        pieces[1].Rebuild();
        slab.Rebuild();
        // A rebuilt piece goes back to its own quarter of the slab, while the slab becomes whole
        // again.
        Assert.Equal(0.25f, pieces[1].AlphaRatio, 0.005f);
        Assert.Equal(1, slab.AlphaRatio);
        AssertShows(Red, 1.5f, 0);
    }

    [Fact]
    public void OnlyWhatComesApartIsSplit()
    {
        // An arch, with a dot beside it that was never a part of it.
        var arch = Cuttable(Sprite.Paint("arch", new(-200, -200, 300, 200), canvas =>
        {
            using var paint = new SKPaint();
            canvas.DrawRect(new(-200, -200, 200, -100), paint);
            canvas.DrawRect(new(-200, -200, -100, 200), paint);
            canvas.DrawRect(new(100, -200, 200, 200), paint);
            canvas.DrawRect(new(250, -200, 300, -150), paint);
        }));
        // This cut ends halfway through the top bar, so the arch holds together, and the dot that
        // was apart from the start does not count as a split.
        arch.Slice(new(0, 3), new(0, 1.5f), Knife);
        Destructible.SliceAll(new(-3, 0), new(3, 0), Knife, layerMask: 1 << 5);
        Assert.Empty(pieces);

        Destructible.SliceAll(new(-3, 0), new(3, 0), Knife);
        // The arch above the cut, the lower ends of its two legs, and the dot.
        Assert.Equal(4, pieces.Count);
    }

    [Fact]
    public void PaintsAndStampsDecideWhatACutTakes()
    {
        var slab = Cuttable(Sprite.Box(200, 200));
        var faint = Color.White with { A = 0.3f };
        using var stamp = new Texture(100, 1);
        stamp.EditPixels()[25..75].Fill(uint.MaxValue);

        // The slab keeps its damage from one call to the next, so the order of these lines
        // matters. The cut is centred on the slab's right edge, so a blade of width 1 covers a
        // quarter of it.
        Assert.Equal(1, RatioAfter(new(1, CutPaint.SubtractInvRGB)));
        Assert.Equal(1, RatioAfter(new(1, CutPaint.Subtract) { Color = faint }));
        // One faint cut leaves an alpha of about 0.7, which still counts as solid; the second
        // leaves about 0.4, which does not.
        Assert.Equal(0.75f, RatioAfter(new(1, CutPaint.Subtract) { Color = faint }), 0.01f);
        Assert.Equal(1, RatioAfter(new(1.1f, CutPaint.Heal)));
        Assert.Equal(0.75f, RatioAfter(new(1, CutPaint.SubtractInvRGB) { Color = Color.Black }), 0.01f);
        slab.Rebuild();
        // The stamp is filled in its middle half, so a blade of width 2 cuts like one of width 1.
        Assert.Equal(0.75f, RatioAfter(new(2) { Stamp = stamp }), 0.01f);

        float RatioAfter(Blade blade)
        {
            slab.Slice(new(1, -5), new(1, 5), blade);
            return slab.AlphaRatio;
        }
    }

    private Destructible Cuttable(Sprite sprite)
    {
        var made = Place(new SpriteRenderer { Sprite = sprite }).SceneObject.Add<Destructible>();
        made.SplitEnded += result => pieces = result;
        return made;
    }
}
