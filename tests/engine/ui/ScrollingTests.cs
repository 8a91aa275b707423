/*
 * Tests dragging, flinging and wheel scrolling where a vertical list sits inside a horizontal
 * pager, so that both compete for the same finger. The constructor builds the pager, its pages and
 * the buttons and steps once to lay them out. The tests then send input, give the motion time to
 * settle, and read the list's offset, the pager's position, the pages reported and the clicks.
 */
namespace Quillmere.Tests.Engine;

/// <summary>
/// A pager of three pages, whose middle page is a list of ten buttons that is 3080 higher than the screen.
/// </summary>
public sealed class ScrollingTests : UiFixture
{
    private readonly PagingView pager;
    private readonly ScrollView list;
    private readonly List<int> pagesReported = [];
    private int clicks;

    /// <summary>
    /// Built here and not in field initialisers, because Screen is set by the base constructor,
    /// which runs after them. Ten buttons of 500 make 5000, less the screen's 1920 gives 3080 to
    /// scroll.
    /// </summary>
    public ScrollingTests()
    {
        pager = Screen.AddRect("Pager").Add(new PagingView { StartingPage = 1 });
        pager.OnPageChanged.AddListener(pagesReported.Add);
        pager.SceneObject.AddRect("First");
        var page = pager.SceneObject.AddRect("List");
        pager.SceneObject.AddRect("Last");

        var content = page.AddChild("Content", new RectTransform().DockTop(0));
        content.Add(new Column { FitHeight = true });
        for (var i = 0; i < 10; i++)
        {
            Patch(content, width: 1000, height: 500).Add<Button>().OnClick.AddListener(() => clicks++);
        }

        list = page.Add(new ScrollView { Content = content.RectTransform });
        Host.Step();
    }

    /// <summary>
    /// Zero at the top of the list, growing as the content moves up and negative when it is pulled
    /// below the top.
    /// </summary>
    private float Scrolled => list.Content.AnchoredPosition.Y;

    /// <summary>
    /// With a threshold of 40, a move of 30 is still a click. The larger component decides between
    /// list and pager. A pull of 700 passes half of the 1080 wide page and turns it, while 300
    /// falls back. Page 1 is the start, so staying there reports nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 0, 1, 1)]
    [InlineData(60, 300, 300, 1, 0)]
    [InlineData(-700, 100, 0, 2, 0)]
    [InlineData(700, 100, 0, 0, 0)]
    [InlineData(300, 0, 0, 1, 0)]
    public void ADragGoesToTheViewOfItsDirectionAndIsNoClick(float x, float y, float scrolled, int page, int clicked)
    {
        Screen.Add(new PointerSettings { DragThreshold = 40 });

        Host.Press(Middle);
        Host.Slide(Middle, Middle + new Vector2(x, y));
        // Holding still lets the finger's speed die away, so that the release does not count as a
        // fling.
        Host.Step(30);
        Host.Release();
        Host.StepSeconds(1);

        Assert.Equal(scrolled, Scrolled, 0.5f);
        Assert.Equal(page, pager.Position);
        Assert.Equal(page == 1 ? [] : [page], pagesReported);
        Assert.Equal(clicked, clicks);
    }

    [Fact]
    public void AFlingCoastsUntilAFingerStopsIt()
    {
        Fling(new(0, 200));
        Host.Step(10);
        // The finger itself moved the list by 200, so anything beyond that is coasting.
        Assert.True(Scrolled > 350);

        Host.Press(Middle);
        var caughtAt = Scrolled;
        Host.Step(10);
        Assert.Equal(caughtAt, Scrolled, 0.01f);
    }

    [Fact]
    public void AShortFlickTurnsOnePageButNotPastTheLast()
    {
        // A travel of 200 is far less than half a page, so it is the speed that turns it. The
        // second flick starts on the last page and must report nothing.
        for (var i = 0; i < 2; i++)
        {
            Fling(new(-200, 0));
            Host.StepSeconds(1);
        }

        Assert.Equal([2], pagesReported);
        AssertCovers(new(0, 0, 1080, 1920), Screen.Find("Last")!);
    }

    [Fact]
    public void TheEndsGiveWayAndSpringBack()
    {
        Host.Press(Middle);
        Host.Slide(Middle, Middle - new Vector2(0, 600));
        // Pulled 600 past the top, the list gives way by no more than half of that.
        Assert.InRange(Scrolled, -300, -50);

        Host.Release();
        Host.StepSeconds(1.5f);
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void TheWheelScrollsWithinTheEnds()
    {
        Host.Send(new InputEvent.Wheel(Middle, -2));
        Host.StepSeconds(1);
        // Two notches move 360, so one moves 180. A hundred would ask for 18000 and must stop at
        // the lower end, where the normalised position is 0.
        Assert.Equal(360, Scrolled, 0.5f);

        Host.Send(new InputEvent.Wheel(Middle, -100));
        Host.StepSeconds(1);
        Assert.Equal(0, list.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void ANormalisedPositionCountsItemsAddedInTheSameFrame()
    {
        var last = Patch(list.Content.SceneObject, height: 400);
        // The new item has not been laid out yet, so the lower end must be worked out with its 400
        // included. Its centre then lies 200 above the screen's lower edge.
        list.VerticalNormalizedPosition = 0;
        Host.Step();

        AssertNear(new(540, 200), CenterOf(last));
    }

    [Fact]
    public void AListThatIsHeldStillIsNeitherDraggedNorClicked()
    {
        list.Vertical = false;
        Host.Drag(Middle, Middle - new Vector2(0, 60));

        Assert.Equal((0, 0), (Scrolled, clicks));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        // Warms up first, so that allocations made once do not count. The counter covers the
        // current thread only.
        Host.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(5);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Fling(Vector2 travel)
    {
        Host.Press(Middle);
        // Few frames and no pause before the release leave the finger with speed.
        Host.Slide(Middle, Middle + travel, frames: 4);
        Host.Release();
    }
}
