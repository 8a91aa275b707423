/*
 * Loads small SVG texts from a dictionary through SvgLibrary and checks drawn pixels, the geometry
 * of parts and the errors. The loader wraps each text in a 1000 by 1000 view box whose centre
 * becomes the origin, so drawing point (x, y) lands at (x / 100 - 5, 5 - y / 100). A drawing
 * builds scene objects that are found by part id, while a sprite is asked for by path, with an
 * optional id after the hash.
 */
namespace Quillmere.Tests.Engine;

public sealed class SvgLibraryTests : DrawingTestBase
{
    /// <summary>
    /// Links resolve against the file that holds them, so ../props in levels/room.svg leads to
    /// props/ball.svg. In box, the blue square comes after the lid and overlaps it, which makes the
    /// stacking order visible.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["props/ball.svg"] = """
            <clipPath id="lower"><rect x="-50" width="100" height="50"/></clipPath>
            <g id="ball"><circle r="50"/></g>
            <g id="half" clip-path="url(#lower)"><use href="#ball"/></g>
            """,
        ["levels/room.svg"] = """
            <defs><rect id="tile" width="100" height="100"/></defs>
            <g id="box" transform="translate(100 100) scale(2)" fill="#f00">
              <use href="#tile"/>
              <g transform="translate(50 0)"><g id="lid" data-pivot="0 0" fill="#0f0"><use href="#tile"/></g></g>
              <rect x="100" width="20" height="20" fill="#00f"/>
              <g id="joke" display="none"><rect x="-400" width="500" height="20" fill="#fff"/></g>
              <rect id="zone" class="guide" width="50" height="25"/>
            </g>
            <g id="bowl" transform="translate(700 700)"><use href="../props/ball.svg#half" fill="#00f"/></g>
            <g id="stick" transform="rotate(-90 500 800)">
              <path d="M400 800h200" stroke="#fff" stroke-width="20" stroke-linecap="round"/>
            </g>
            <g id="sign">
              <text x="200" y="800" font-size="100" font-weight="800" text-anchor="middle" fill="#ff0">jÅy</text>
            </g>
            <path id="hill" class="guide" d="M0 900Q500 500 1000 900"/>
            """,
        ["loop.svg"] = """<g id="a"><use href="#a"/></g>""",
    };

    private readonly SvgLibrary library = new(path =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000">{Files[path]}</svg>""");

    [Fact]
    public void ADrawingShowsItsPartsInTheFilesOrderAndMovesThemSeparately()
    {
        using var drawing = library.Drawing("levels/room.svg");
        var room = Scenes.Place(drawing.Build());
        // This is drawing point (150, 120), on the red tile alone. The lid covers the tile from x
        // = 200, and the blue square covers the lid from x = 300.
        AssertShows(Red, -3.5f, 3.8f);
        AssertShows(Green, -2.5f, 3.8f);
        AssertShows(Blue, -1.8f, 3.8f);
        // The clip keeps the ball's lower half, so 20 drawing units below its centre is blue and
        // 20 above is empty.
        AssertShows(Blue, 2, -2.2f);
        AssertShows(Color.Black, 2, -1.8f);

        // The lid's pivot is its top left corner, so it now covers x from 0 to 2 and y from -2 to
        // 0, and uncovers the tile.
        room.Find("lid")!.Transform.Position2D = default;
        AssertShows(Red, -2.5f, 3.8f);
        AssertShows(Green, 1, -1);

        room.Find("joke")!.SetActive(true);
        // The joke reaches past the view box, whose left edge is at -5, and is not cut there.
        AssertShows(Color.White, -5.2f, 3.8f);
    }

    [Fact]
    public void PartsKnowTheirPivotsBoundsAndGuides()
    {
        using var drawing = library.Drawing("levels/room.svg");
        var room = drawing.Build();
        Assert.Equal(["lid", "joke", "zone"], drawing["box"].Children.Select(part => part.Name));
        Assert.Null(room.Find("tile"));

        // Without data-pivot the pivot is the centre of the bounds, with the lid counted and the
        // hidden joke left out: x from 100 to 400 and y from 100 to 300 give (250, 200).
        AssertNear(new(-2.5f, 3), room.Find("box")!.Transform.Position2D);
        AssertNear(drawing.ToLocal(200, 100), room.Find("lid")!.Transform.Position2D);
        // Round caps lengthen the line from 200 to 220, and the quarter turn makes that the
        // height.
        AssertNear(new(0.2f, 2.2f), drawing["stick"].Bounds.Size);
        AssertNear(new(1, 0.5f), drawing["bowl"].Bounds.Size, 0.03f);
        Assert.Equal(drawing["box"].Bounds, drawing.SpriteOf("box").Bounds);

        var zone = room.Find("zone")!.Require<DrawnPart>();
        Assert.Equal((GuideShape.Rectangle, true), (zone.Part.Guide!.Shape, zone.Part.Guide.IsClosed));
        // A closed outline does not repeat its first point.
        Assert.Equal(4, zone.WorldPoints.Count);
        AssertNear(new(-4, 3.5f), zone.Bounds.Min);

        var hill = room.Find("hill")!.Require<DrawnPart>().WorldPoints;
        AssertNear(new(-5, -4), hill[0]);
        // The curve peaks halfway between its ends and its control point, at y = 700 in the
        // drawing.
        AssertNear(new(0, -2), hill.MaxBy(point => point.Y), 0.1f);
        AssertNear(new(5, -4), hill[^1]);
    }

    [Fact]
    public void TextIsSetInTheBuiltInFontAndNotCutOff()
    {
        using var drawing = library.Drawing("levels/room.svg");
        Scenes.Place(drawing.Build("sign"));
        Place(new WorldText { Text = "jÅy", Style = new() { Size = 100 }, Color = Red }, 0, 5);
        var (drawn, set) = (PointsShowing(new(1, 1, 0)), PointsShowing(Red));

        // The texts stand in different places, so only their extents are compared. Aggregate
        // throws on an empty list, so both must have been drawn.
        AssertNear(Extent(set), Extent(drawn), 0.05f);

        static Vector2 Extent(List<Vector2> points) => points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
    }

    [Fact]
    public void SpritesLoadOnAnyThreadWithoutARun()
    {
        var bounds = new Rect[8];
        // Each pass writes only its own slot, so the array needs no lock. Slot 0 holds the ball,
        // which fixes the order after Distinct.
        Parallel.For(0, bounds.Length, i =>
        {
            var sprite = library.Sprite(i % 2 == 0 ? "props/ball.svg#ball" : "props/ball.svg");
            sprite.Prepare(50);
            bounds[i] = sprite.Bounds;
        });

        Assert.Equal([new(-0.5f, -0.5f, 1, 1), new Rect(-5, -5, 10, 10)], bounds.Distinct());
    }

    [Fact]
    public void BrokenReferencesAreNamed()
    {
        var missing = Assert.Throws<KeyNotFoundException>(() => library.Sprite("props/ball.svg#cube"));
        Assert.Contains("cube", missing.Message);
        Assert.Contains("loop.svg", Assert.Throws<InvalidDataException>(() => library.Drawing("loop.svg")).Message);
    }
}
