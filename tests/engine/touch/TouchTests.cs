namespace Quillmere.Tests.Engine;

public class TouchTests : WorldTestBase
{
    [Fact]
    public void A_finger_takes_the_selectable_drawn_in_front_unless_it_starts_on_the_interface()
    {
        var front = Add(new Selectable(), 0, 0, new BoxCollider(), new SpriteRenderer { SortingOrder = 2 });
        var back = Add(new Selectable(), 0, 0, new BoxCollider(), new SpriteRenderer { SortingOrder = 1 });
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
            Host.Press(At(0, 0));
            var taken = (front.IsSelected, back.IsSelected);
            Host.Release();
            return taken;
        }
    }

    [Fact]
    public void Two_fingers_make_one_hold_which_losing_focus_ends()
    {
        var held = Add(new Selectable(), 0, 0, new BoxCollider());
        var heard = "";
        held.OnSelect.Wire(() => heard += "(");
        held.OnSelectUpdate.Wire(() => heard += ".");
        held.OnSelectUp.Wire(() => heard += ")");

        Host.Press(At(0, 0));
        Host.Press(At(0, 0.2f), finger: 1);
        Host.Release();
        Host.Step();
        Host.Run.SetPaused(true);

        Assert.Equal("(....)", heard);
    }

    [Fact]
    public void A_dragged_object_stays_in_its_box_and_keeps_the_grip()
    {
        var thing = Add(new DragTranslate(), 0, 0, new BoxCollider(), new ConstrainToBox { Size = new(4, 4, 1) });
        Host.Press(At(0.4f, 0));
        Host.Slide(At(0.4f, 0), At(5, 1));
        AssertNear(new(2, 1), thing.Transform.Position2D);

        Host.Slide(At(5, 1), At(1.4f, 1));
        AssertNear(new(1, 1), thing.Transform.Position2D);
    }

    [Fact]
    public void A_slider_follows_its_line_and_a_carried_body_does_not_fall()
    {
        var knob = Add(new DragAlong { Direction = new(0, 2) }, -3, 0, new BoxCollider());
        Host.Drag(At(-3, 0), At(0, 2));
        AssertNear(new(-3, 2), knob.Transform.Position2D);

        var ball = Add(new DragTranslate(), 0, 0, new CircleCollider(), new Body());
        Host.Press(At(0, 0));
        Host.Slide(At(0, 0), At(1, 4));
        Host.StepSeconds(1);
        AssertNear(new(1, 4), ball.Transform.Position2D);
    }

    [Fact]
    public void The_second_finger_of_a_pinch_or_twist_counts_wherever_it_lands()
    {
        var thing = Add(new PinchScale(), 1, 0, new BoxCollider(), new TwistRotate());
        var neighbour = Add(new Selectable(), -1, 0, new BoxCollider());
        Host.Press(At(1, 0));
        Host.Press(At(-1, 0), finger: 1);
        Host.Slide(At(1, 0), At(-1, 4));

        Assert.False(neighbour.IsSelected);
        Assert.Equal(2, thing.Transform.LocalScale.X, 0.01f);
        Assert.Equal(90, thing.Transform.Angle, 0.1f);
    }

    [Fact]
    public void The_wheel_pinches_what_is_under_it_within_its_limits_or_anywhere_once_freed()
    {
        var pinch = Add(new PinchScale(), 0, 0, new BoxCollider(), new ConstrainScale { Maximum = new(2) });
        Assert.Equal(1, ScaleAfterWheel(At(3, 3), 1));
        Assert.Equal(1.1f, ScaleAfterWheel(At(0, 0), 1));
        Assert.Equal(2, ScaleAfterWheel(At(0, 0), 30));

        pinch.RequiredSelectable = null;
        Assert.Equal(2 / 1.1f, ScaleAfterWheel(At(3, 3), -1), 0.001f);

        float ScaleAfterWheel(Vector2 at, float notches)
        {
            Host.Send(new InputEvent.Wheel(at, notches));
            return pinch.Transform.LocalScale.X;
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void One_finger_may_stretch_an_object_by_pulling(bool isAllowed, float scale)
    {
        var leaf = Add(new PinchScale { AllowsOneFinger = isAllowed }, 0, 0, new CircleCollider { Radius = 2 });
        Host.Drag(At(1, 0), At(3, 0));

        Assert.Equal(scale, leaf.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void One_finger_may_turn_an_object_by_circling_it()
    {
        var dial = Add(new TwistRotate { AllowsOneFinger = true }, 0, 0, new CircleCollider { Radius = 3 });
        Host.Drag(At(2, 0), At(0, -2));
        Assert.Equal(-90, dial.Transform.Angle, 0.1f);
    }

    [Theory]
    [InlineData(3.7f, "right")]
    [InlineData(2.2f, "left")]
    [InlineData(0.5f, "")]
    public void A_drop_goes_to_the_zone_under_the_finger_or_else_to_one_it_touches(float x, string expected)
    {
        var heard = "";
        Add(new DragTranslate(), 0, 0, new BoxCollider());
        Add(new DropZone(), 3, 0, new BoxCollider()).OnDropped.Wire(() => heard += "left");
        Add(new DropZone(), 4, 0, new BoxCollider()).OnDropped.Wire(() => heard += "right");
        Host.Drag(At(0, 0), At(x, 0));
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Finger_listeners_tell_taps_from_drags_and_leave_nothing_behind()
    {
        var (downs, taps) = (0, 0);
        var listener = Add(new FingerDown(), 0, 0, new FingerTap());
        listener.OnFinger.Wire(() => downs++);
        listener.SceneObject.Require<FingerTap>().OnFinger.Wire(() => taps++);
        Host.Tap(At(1, 1));
        Host.Drag(At(0, 0), At(3, 0));
        listener.SceneObject.Destroy();

        Assert.Equal((2, 1, 0), (downs, taps, Touches.ListenerCount));
    }

    private Vector2 At(float x, float y) => Camera.WorldToScreen(new Vector2(x, y));
}
