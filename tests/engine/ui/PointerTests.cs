/*
 * Tests which element a finger reaches and which events it then hears. The host plays taps, drags
 * and presses at screen points, the hit test picks the front element, and handlers on it or above
 * it are told. A Recorder notes the events in order, so a test can compare the whole sequence,
 * including what must be absent.
 */
namespace Quillmere.Tests.Engine;

public sealed class PointerTests : UiFixture
{
    [Fact]
    public void ATapOnAChildReachesTheHandlerAboveItInOrder()
    {
        var holder = Screen.AddRect("Holder");
        var recorder = holder.Add<Recorder>();
        // The patch has the Image that is hit but no handler, so its events must climb to the
        // holder.
        Patch(holder);
        var overUi = new List<bool>();
        Touches.OnFingerDown += finger => overUi.Add(finger.StartedOverUi);

        Host.Tap(Middle);
        // The point (1, 1) lies outside the patch, so this finger starts over no element and the
        // recorder hears nothing of it.
        Host.Tap(Vector2.One);

        Assert.Equal(["down", "up", "click", "exit"], recorder.Heard);
        Assert.Equal([true, false], overUi);
    }

    [Fact]
    public void SlidingOffOrLosingFocusReleasesWithoutAClick()
    {
        var recorder = Patch(Screen).Add<Recorder>();

        // The patch ends 100 from the middle, so 300 leaves it before the release and exit comes
        // ahead of up. When the run is paused the finger is still inside, and up comes first.
        Host.Drag(Middle, Middle + new Vector2(300, 0));
        Host.Press(Middle);
        Host.Run.SetPaused(true);

        Assert.Equal(["down", "exit", "up", "down", "up", "exit"], recorder.Heard);
    }

    /// <summary>
    /// A later sibling of the same size lies in front and takes the tap, unless it lets fingers
    /// through as a group with zero alpha or a label without links does. A row whose text matches
    /// no case, such as "nothing", leaves the button as built.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("switched off", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("group lets fingers through", 0)]
    [InlineData("covered", 0)]
    [InlineData("covered by a faded group", 1)]
    [InlineData("covered by a label", 1)]
    [InlineData("scaled to nothing", 0)]
    public void AButtonClicksUnlessSomethingIsInTheWay(string obstacle, int expectedClicks)
    {
        var group = Screen.AddRect("Group").Add<CanvasGroup>();
        var button = Patch(group.SceneObject).Add<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        switch (obstacle)
        {
            case "switched off": button.Interactable = false; break;
            case "group not interactable": group.Interactable = false; break;
            case "group lets fingers through": group.BlocksRaycasts = false; break;
            case "covered": Patch(Screen); break;
            case "covered by a faded group": Patch(Screen).Add(new CanvasGroup { Alpha = 0 }); break;
            case "covered by a label": Screen.AddRect("Label").Add(new Label { Text = "Hello" }); break;
            case "scaled to nothing": group.Transform.LocalScale = Vector3.Zero; break;
        }

        Host.Tap(Middle);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void AButtonDestroyedUnderTheFingerHearsNoMore()
    {
        var recorder = Patch(Screen).Add<Recorder>();
        Host.Press(Middle);
        // The press already belongs to the recorder here, so the slide and the release must cope
        // with a target that is gone.
        recorder.SceneObject.Destroy();
        Host.Slide(Middle, Middle + new Vector2(50));
        Host.Release();

        Assert.Equal(["down"], recorder.Heard);
    }

    [Fact]
    public void ALabelCatchesFingersOnItsLinksOnly()
    {
        var label = Screen.AddRect("Label").Add(new Label { Text = "Read the <link=\"terms\">terms</link>" });
        // Character indexes count the shown text without its tags, so 9, the length of "Read the
        // ", is the first letter of the link. The box is in the label's own space and has to be
        // converted before a hit test.
        var onLink = UiCanvas.LocalToScreen(label.Transform, label.Layout.CharacterBox("Read the ".Length).Center);
        var onWords = UiCanvas.LocalToScreen(label.Transform, label.Layout.CharacterBox(0).Center);

        Assert.Same(label, Pointers.HitTest(onLink));
        Assert.Equal("terms", label.LinkAt(onLink));
        Assert.Null(Pointers.HitTest(onWords));
    }

    /// <summary>
    /// Handles four kinds of pointer event and adds a word for each to one list, which keeps the
    /// order across kinds.
    /// </summary>
    private sealed class Recorder
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
    }
}
