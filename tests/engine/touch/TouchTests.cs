/*
 * Plays finger input through the host and checks which components answer it: selectables, drop
 * zones and finger listeners. WorldTestBase supplies Host, Add and At. Handlers wired to the
 * events record what happened in strings or counters, and the selection test reads IsSelected
 * directly.
 */
namespace Quillmere.Tests.Engine;

public class TouchTests : WorldTestBase
{
    [Fact]
    public void AFingerTakesTheSelectableDrawnInFrontUnlessItStartsOnTheInterface()
    {
        var front = Add(new Selectable(), 0, 0, new BoxCollider(), new SpriteRenderer { SortingOrder = 2 });
        var back = Add(new Selectable(), 0, 0, new BoxCollider(), new SpriteRenderer { SortingOrder = 1 });
        // Drawn in front of both but without a Selectable, so it must not keep the finger from
        // them.
        Add(new BoxCollider(), 0, 0, new SpriteRenderer { SortingOrder = 3 });
        Assert.Equal((true, false), WhoIsTaken());

        front.Enabled = false;
        Assert.Equal((false, true), WhoIsTaken());

        var canvas = Scenes.Active.Add("Canvas", new RectTransform());
        canvas.Add<UiCanvas>();
        canvas.AddChild("Veil", new RectTransform()).Add<HitArea>().RectTransform.Stretch();
        Host.Step();
        Assert.Equal((false, false), WhoIsTaken());

        (bool, bool) WhoIsTaken()
        {
            // Selection lasts only while the finger is down, so it is read before the release.
            Host.Press(At(0, 0));
            var taken = (front.IsSelected, back.IsSelected);
            Host.Release();
            return taken;
        }
    }

    [Fact]
    public void TwoFingersMakeOneHoldWhichLosingFocusEnds()
    {
        var held = Add(new Selectable(), 0, 0, new BoxCollider());
        var heard = "";
        held.OnSelect.Wire(() => heard += "(");
        held.OnSelectUpdate.Wire(() => heard += ".");
        held.OnSelectUp.Wire(() => heard += ")");

        Host.Press(At(0, 0));
        Host.Press(At(0, 0.2f), finger: 1);
        // The second finger keeps the hold going. The four dots match the four host calls before
        // the pause, and the pause closes the hold.
        Host.Release();
        Host.Step();
        Host.Run.SetPaused(true);

        Assert.Equal("(....)", heard);
    }

    /// <summary>
    /// At 3.7 the finger is in the right zone, which settles it. At 2.2 it is in neither, but the
    /// dragged collider reaches the left zone; at 0.5 it reaches none.
    /// </summary>
    [Theory]
    [InlineData(3.7f, "right")]
    [InlineData(2.2f, "left")]
    [InlineData(0.5f, "")]
    public void ADropGoesToTheZoneUnderTheFingerOrElseToOneItTouches(float x, string expected)
    {
        var heard = "";
        Add(new DragTranslate(), 0, 0, new BoxCollider());
        Add(new DropZone(), 3, 0, new BoxCollider()).OnDropped.Wire(() => heard += "left");
        Add(new DropZone(), 4, 0, new BoxCollider()).OnDropped.Wire(() => heard += "right");
        Host.Drag(At(0, 0), At(x, 0));
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void FingerListenersTellTapsFromDragsAndLeaveNothingBehind()
    {
        var (downs, taps) = (0, 0);
        var listener = Add(new FingerDown(), 0, 0, new FingerTap());
        listener.OnFinger.Wire(() => downs++);
        listener.SceneObject.Require<FingerTap>().OnFinger.Wire(() => taps++);
        // The listeners have no collider and hear a finger away from their object too. The drag
        // adds a down but no tap.
        Host.Tap(At(1, 1));
        Host.Drag(At(0, 0), At(3, 0));
        listener.SceneObject.Destroy();

        Assert.Equal((2, 1, 0), (downs, taps, Touches.ListenerCount));
    }
}
