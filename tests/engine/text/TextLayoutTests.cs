/*
 * Checks how TextLayout breaks, balances, shrinks and measures text and finds links and carets,
 * then how WorldText draws. Where a break depends on the width, the box is sized with
 * TextLayout.Measure, so the case does not hang on the font's exact widths. Queries such as LinkAt
 * refer to the text last given to Set.
 */
namespace Quillmere.Tests.Engine;

public sealed class TextLayoutTests : DrawingTestBase
{
    private static readonly TextStyle Plain = TextStyle.Default;

    private readonly TextLayout layout = new();

    /// <summary>
    /// The box is exactly as wide as "wake bear", which still fits. Tags take no width, an empty
    /// line counts, and a hyphen allows a break. A word without such a place is cut and reported as
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData("", 1, false)]
    [InlineData("wake bear", 1, false)]
    [InlineData("wake bear wake", 2, false)]
    [InlineData("wake\n\nbear", 3, false)]
    [InlineData("<b>wake</b> <color=#FF0000>bear</color>", 1, false)]
    [InlineData("wake-wake-wake", 3, false)]
    [InlineData("wakewakewake", 2, true)]
    public void LinesBreakBetweenWordsWhereTheyCan(string text, int lines, bool overflows)
    {
        layout.Set(text, Plain, new(0, 0, TextLayout.Measure("wake bear", Plain).X, 1000));
        Assert.Equal((lines, overflows), (layout.LineCount, layout.Overflows));
    }

    [Fact]
    public void BalancedLinesLeaveNoWordAlone()
    {
        // The box holds five words on its first line, which would leave the last one alone;
        // balancing breaks after "acorn" instead.
        var box = new Rect(0, 0, TextLayout.Measure("Get the acorn to the", Plain).X, 1000);
        layout.Set("Get the acorn to the squirrel.", Plain with { IsBalanced = true }, box);
        AssertNear(TextLayout.Measure("Get the acorn\nto the squirrel.", Plain), layout.Size);
    }

    [Fact]
    public void TextShrinksToFitButNotBelowItsLeastSize()
    {
        var style = Plain with { Size = 100, MinSize = 30 };
        Assert.Equal(100, layout.Set("Hi", style, new(0, 0, 300, 130)).FontSize);

        // There is height for more lines, yet the single word shrinks rather than splits, and no
        // further than the width requires.
        layout.Set("Extraordinary", style, new(0, 0, 300, 1000));
        Assert.Equal((1, false), (layout.LineCount, layout.Overflows));
        Assert.InRange(layout.Size.X, 280, 300);

        layout.Set("Far too many words for so small a box", style, new(0, 0, 200, 50));
        Assert.Equal((30, true), (layout.FontSize, layout.Overflows));
    }

    [Fact]
    public void SpacingAddsRoomAndUnknownTagsStayText()
    {
        var spaced = Plain with { CharacterSpacing = 50, LineSpacing = 2 };
        // The first line is the wider one and sets the width, 48 more than without spacing; two
        // lines of 96 make 192.
        AssertNear(new(TextLayout.Measure("abc", Plain).X + 48, 192), TextLayout.Measure("abc\na", spaced));
        var literal = Plain with { IsRich = false };
        Assert.Equal(TextLayout.Measure("1 <x> 2", literal), TextLayout.Measure("1 <x> 2", Plain));
        Assert.True(TextLayout.Measure("<b>", literal).X > 0);
    }

    [Fact]
    public void LinksAndCaretsAreFoundWhereTheirLettersAre()
    {
        var style = Plain with { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top };
        layout.Set("See <link=\"https://example.com/a\"><u>our\nterms</u></link> now", style, new(100, 0, 900, 600));

        // With y upwards and the text at the top of the box, 570 falls in the first line and 510
        // in the second.
        Assert.Equal("https://example.com/a", layout.LinkAt(new(230, 570)));
        Assert.Equal("https://example.com/a", layout.LinkAt(new(120, 510)));
        Assert.Null(layout.LinkAt(new(120, 570)));
        Assert.Null(layout.LinkAt(new(300, 510)));
        // Caret indices skip tags but count the line break: "See our" and the break make 8, and
        // the whole text 17. Points beside or below the text go to the nearest place in it.
        Assert.Equal(8, layout.CaretIndexAt(new(0, 510)));
        Assert.Equal(17, layout.CaretIndexAt(new(900, 0)));
    }

    [Fact]
    public void WorldTextIsDrawnUprightInItsColoursWithinItsBounds()
    {
        var style = Plain with { Size = 200, Align = TextAlign.Right, OutlineWidth = 10, OutlineColor = Blue };
        var text =
            Place(new WorldText { Text = "T<color=#00FF00>H</color>", Color = Red, Style = style, Size = new(8, 0) });
        var (red, green) = (PointsShowing(Red), PointsShowing(Green));

        Assert.All(red.Concat(PointsShowing(Blue)), point => Assert.True(text.Bounds.Contains(point)));
        // The bar of the T lifts its average above the middle, which shows the text is upright;
        // the symmetrical H averages 0.
        Assert.True(red.Average(point => point.Y) > 0.1f);
        Assert.Equal(0, green.Average(point => point.Y), 0.05f);
        Assert.InRange(green.Max(point => point.X), 3.7f, 4);
        // The bounds check above would also pass without any outline pixels.
        Assert.NotEmpty(PointsShowing(Blue));

        text.Text = "";
        Assert.Empty(PointsShowing(Red));
    }
}
