/*
 * Tests how columns, rows, grids and the safe area fitter size and place their children. Children
 * are given sizes or layout wishes, a step or an explicit rebuild runs the layout, and the
 * resulting rectangles are compared with sums worked out by hand from a 1080 by 1920 screen.
 */
namespace Quillmere.Tests.Engine;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void AColumnGivesItsSpareRoomToTheFlexibleItem()
    {
        Screen.Add(new Column { Padding = 10, Spacing = 20, StretchItems = true });
        var header = Patch(Screen);
        Patch(Screen).SetActive(false);
        Patch(Screen).Add(new LayoutElement { IsIgnored = true });
        var body = Patch(Screen).Add(new LayoutElement { Flex = 1 });
        var banner = Patch(Screen).Add(new LayoutElement { PreferredHeight = 125 });
        // The inactive and the ignored patch cost neither height nor spacing. The body gets 1920 -
        // 2 * 10 - 200 - 125 - 2 * 20 = 1535, and starts at 10 + 125 + 20 = 155.
        Host.Step();
        AssertCovers(new(10, 1710, 1060, 200), header);
        AssertCovers(new(10, 155, 1060, 1535), body.SceneObject);

        banner.PreferredHeight = 0;
        Layout.RebuildAll();
        // An item of no height still keeps its spacing, so the body starts at 10 + 0 + 20 = 30 and
        // not at 10.
        AssertCovers(new(10, 30, 1060, 1660), body.SceneObject);
    }

    [Fact]
    public void ARowThatIsTooShortShrinksWhatAsksInProportion()
    {
        Screen.Add<Row>();
        Patch(Screen, width: 180);
        var narrow = Patch(Screen).Add(new LayoutElement { PreferredWidth = 600 });
        var wide = Patch(Screen).Add(new LayoutElement { PreferredWidth = 1200 });
        // The plain patch keeps its 180, which leaves 900 for the 1800 asked for, so both others
        // are halved to 300 and 600. Further steps must not shrink them again.
        Host.Step(3);

        AssertCovers(new(180, 860, 300, 200), narrow.SceneObject);
        AssertCovers(new(480, 860, 600, 200), wide.SceneObject);
    }

    [Fact]
    public void NestedGroupsFitWrappedTextInOnePass()
    {
        var card = Screen.AddChild("Card", new RectTransform().Place(0, 0, 400, 0));
        card.Add(new Column { Padding = 50, FitHeight = true, StretchItems = true });
        var section = card.AddRect("Section").Add(new Column { FitHeight = true });
        var label = section.SceneObject.AddRect("Text").Add(new Label { Text = "Too many words for a single line" });

        // One rebuild has to settle widths before heights: the card leaves 400 - 2 * 50 = 300 for
        // the text, whose wrapped height then sets the section's and the card's.
        Layout.Rebuild(card.Transform);

        Assert.True(label.Layout is { LineCount: > 2, Overflows: false });
        Assert.Equal(label.Layout.Size.Y + 100, card.RectTransform.Height, 0.01f);
    }

    [Fact]
    public void AGridFitsItsRowsAndCentresAShortOne()
    {
        var grid = Screen.AddChild("Grid", new RectTransform());
        grid.Add(new Grid { Columns = 3, CellSize = new(100, 50), Spacing = 10, FitWidth = true, FitHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => Patch(grid)).ToList();
        Host.Step();

        // Three cells and two gaps make 320, two rows and one gap make 110. Rows are 60 apart, so
        // their centres lie 30 above and below the middle, and the lone fourth cell sits at x = 0.
        AssertNear(new(320, 110), grid.RectTransform.Size);
        AssertNear(Middle + new Vector2(110, 30), CenterOf(cells[2]));
        AssertNear(Middle + new Vector2(0, -30), CenterOf(cells[3]));
    }

    [Fact]
    public void TheSafeAreaFollowsTheScreen()
    {
        var safe = Screen.AddRect("Safe").Add<SafeAreaFitter>();
        Host.Screen = new(540, 1170) { SafeArea = new(0, 30, 540, 1080) };
        Host.Step();

        AssertCovers(Host.Screen.SafeArea, safe.SceneObject);
    }
}
