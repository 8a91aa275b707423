/*
 * Plays finger and wheel input into a headless run and checks the pose or selection it leaves
 * behind. Each test adds an object that is live at once, then presses, slides or drags between
 * world points, which At turns into the screen points that input uses.
 */
namespace Quillmere.Tests.Engine;

public class GestureTests : WorldTestBase
{
    [Fact]
    public void ADraggedObjectStaysInItsBoxAndKeepsTheGrip()
    {
        var thing = Add(new DragTranslate(), 0, 0, new BoxCollider(), new ConstrainToBox { Size = new(4, 4, 1) });
        // The grip is 0.4 right of the centre. With the finger at (5, 1) the object would go to
        // (4.6, 1), but the box reaches only 2 either way.
        Host.Press(At(0.4f, 0));
        Host.Slide(At(0.4f, 0), At(5, 1));
        AssertNear(new(2, 1), thing.Transform.Position2D);

        // The object follows the finger less the grip, 1.4 - 0.4 = 1. Adding the finger's move of
        // -3.6 to the clamped 2 would give -1.6.
        Host.Slide(At(5, 1), At(1.4f, 1));
        AssertNear(new(1, 1), thing.Transform.Position2D);
    }

    [Fact]
    public void ASliderFollowsItsLineAndACarriedBodyDoesNotFall()
    {
        // The sideways part of the drag is lost, and the direction's length of 2 must not stretch
        // the move.
        var knob = Add(new DragAlong { Direction = new(0, 2) }, -3, 0, new BoxCollider());
        Host.Drag(At(-3, 0), At(0, 2));
        AssertNear(new(-3, 2), knob.Transform.Position2D);

        var ball = Add(new DragTranslate(), 0, 0, new CircleCollider(), new Body());
        Host.Press(At(0, 0));
        Host.Slide(At(0, 0), At(1, 4));
        // The finger is still down, so a second of gravity must not move the ball.
        Host.StepSeconds(1);
        AssertNear(new(1, 4), ball.Transform.Position2D);
    }

    [Fact]
    public void TheSecondFingerOfAPinchOrTwistCountsWhereverItLands()
    {
        var thing = Add(new PinchScale(), 1, 0, new BoxCollider(), new TwistRotate());
        var neighbour = Add(new Selectable(), -1, 0, new BoxCollider());
        Host.Press(At(1, 0));
        Host.Press(At(-1, 0), finger: 1);
        // The line from the second finger to the first goes from (2, 0) to (0, 4), which is twice
        // as long and turned by 90 degrees.
        Host.Slide(At(1, 0), At(-1, 4));

        Assert.False(neighbour.IsSelected);
        Assert.Equal(2, thing.Transform.LocalScale.X, 0.01f);
        Assert.Equal(90, thing.Transform.Angle, 0.1f);
    }

    [Fact]
    public void TheWheelPinchesWhatIsUnderItWithinItsLimitsOrAnywhereOnceFreed()
    {
        var pinch = Add(new PinchScale(), 0, 0, new BoxCollider(), new ConstrainScale { Maximum = new(2) });
        Assert.Equal(1, ScaleAfterWheel(At(3, 3), 1));
        Assert.Equal(1.1f, ScaleAfterWheel(At(0, 0), 1));
        // Thirty notches of 1.1 each would give about 19, so the maximum decides.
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
    public void OneFingerMayStretchAnObjectByPulling(bool isAllowed, float scale)
    {
        var leaf = Add(new PinchScale { AllowsOneFinger = isAllowed }, 0, 0, new CircleCollider { Radius = 2 });
        // The distance from the centre grows from 1 to 3, hence a scale of 3 where one finger is
        // allowed.
        Host.Drag(At(1, 0), At(3, 0));

        Assert.Equal(scale, leaf.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void OneFingerMayTurnAnObjectByCirclingIt()
    {
        var dial = Add(new TwistRotate { AllowsOneFinger = true }, 0, 0, new CircleCollider { Radius = 3 });
        Host.Drag(At(2, 0), At(0, -2));
        Assert.Equal(-90, dial.Transform.Angle, 0.1f);
    }
}
