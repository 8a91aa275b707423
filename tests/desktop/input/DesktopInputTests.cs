/*
 * Feeds mouse, touch, key, wheel, focus and window events to a DesktopInput and checks what the
 * game then sees: fingers, taps, the accelerometer, the clock and a dial that can be dragged,
 * pinched and twisted. xUnit builds a new instance for each test case, so each starts with its own
 * host and dial. The tests send events first, then step the host so that frames take them in, then
 * assert. Click and FeelsAShake wrap that order for taps and shakes.
 */
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public sealed class DesktopInputTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly DesktopInput input;
    private readonly Transform dial;
    private readonly Vector2 middle;

    public DesktopInputTests()
    {
        input = new(host.Run);
        var camera = Camera.AddMain();
        var thing = Scenes.Active.Add("Dial");
        (dial = thing.Transform).Position2D = new(1, 2);
        thing.Add(new CircleCollider { Radius = 2 });
        thing.Add<DragTranslate>();
        thing.Add<PinchScale>();
        thing.Add<TwistRotate>();
        // Taken after the dial is placed, so this is its centre in screen pixels, and the offsets
        // added to it below are pixels too.
        middle = camera.WorldToScreen(dial.Position);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClickWithinOneFrameIsATapButHoveringAndClickingTheBarsAreNot()
    {
        List<Vector2> taps = [];
        Touches.OnFingerTap += finger => taps.Add(finger.ScreenPosition);

        // The hover has no press and x = -20 lies left of the screen, which leaves the click at 40
        // as the one tap.
        input.MoveMouse(middle);
        Click(new(-20, 300));
        Click(new(40, 300));

        Assert.Equal([new(40, 300)], taps);
    }

    [Theory]
    [InlineData(MouseButton.Right, false)]
    [InlineData(MouseButton.Left, true)]
    public void TheMirroredFingerTurnsAndStretchesAThingInPlaceAsIfItWereHeldByItsRim(MouseButton button, bool control)
    {
        input.PressMouse(button, middle + new Vector2(60, 0), control);
        // The radius grows from 60 to 60 + 90 / 3 = 90 pixels, so the quarter turn ends with a
        // stretch of 90 / 60 = 1.5. The second finger mirrors the first through the middle, which
        // keeps their midpoint, and so the dial, in place.
        for (var angle = 10; angle <= 90; angle += 10)
        {
            input.MoveMouse(middle + Maths.Direction(angle) * (60 + angle / 3f));
            host.Step();
        }

        input.ReleaseMouse(button);
        host.Step(4);

        Assert.Equal(90, dial.Angle, 0.1f);
        Assert.Equal(1.5f, dial.LocalScale.X, 0.01f);
        Assert.Equal(0, Vector2.Distance(new(1, 2), dial.Position2D), 0.01f);
        Assert.Empty(Touches.Fingers);
    }

    [Fact]
    public void ATwitchAtTheVeryMiddleOfAThingBarelyChangesIt()
    {
        // A plain mirror image of a press at the centre would put both fingers on one point, and a
        // move of 3 pixels would then be a huge stretch.
        input.PressMouse(MouseButton.Right, middle);
        input.MoveMouse(middle + new Vector2(3, 3));
        host.Step(3);

        Assert.Equal(2, Touches.Fingers.Count);
        Assert.InRange(Maths.DeltaAngle(0, dial.Angle), -5, 5);
        Assert.InRange(dial.LocalScale.X, 0.9f, 1.1f);
    }

    [Fact]
    public void ADragStaysOnTheScreenAndIgnoresTheOtherButton()
    {
        input.PressMouse(MouseButton.Left, middle);
        input.PressMouse(MouseButton.Right, middle);
        input.ReleaseMouse(MouseButton.Right);
        input.MoveMouse(new(-300, 2000));
        host.Step(4);

        // The position is held to the edges: -300 becomes 0, and 2000 becomes the screen's height
        // of 960.
        Assert.Equal(new(0, 960), Assert.Single(Touches.Fingers).ScreenPosition);
    }

    [Fact]
    public void RealTouchesAndTheMouseAreSeparateFingers()
    {
        input.PressTouch(0, new(10, 10));
        input.PressTouch(ulong.MaxValue, new(20, 20));
        input.PressMouse(MouseButton.Left, new(30, 30));
        input.MoveTouch(ulong.MaxValue, new(25, 25));
        input.ReleaseTouch(0);
        host.Step(4);

        Assert.Equal([new(25, 25), new(30, 30)], Touches.Fingers.Select(finger => finger.ScreenPosition));
    }

    [Fact]
    public void LosingTheFocusLetsGoAndStopsTimeUntilAPressReturns()
    {
        input.PressMouse(MouseButton.Right, middle);
        host.Step();
        var (time, taps) = (Clock.Time, 0);
        Touches.OnFingerTap += _ => taps++;

        // Taps are being counted before the held fingers are let go here, so the final count of 1
        // also shows that this release is not a tap.
        input.SetFocused(false);
        input.Send(new InputEvent.Wheel(middle, 3));
        host.Step(10);
        Assert.Equal(time, Clock.Time);

        Click(middle);
        Assert.Equal(1, taps);
        Assert.Equal(1, dial.LocalScale.X);
    }

    [Theory]
    [InlineData(3, false, false)]
    [InlineData(30, false, true)]
    [InlineData(30, true, false)]
    public void HoldingSShakesUnlessItIsBeingTyped(int frames, bool isTyping, bool shakes)
    {
        Keyboard.Focus = isTyping ? new Notepad() : null;
        input.Send(new InputEvent.KeyDown(Key.S));
        Assert.Equal(shakes, FeelsAShake(frames));

        input.Send(new InputEvent.KeyUp(Key.S));
        FeelsAShake(3);
        Assert.Equal(Accelerometer.AtRest, Accelerometer.Value);
    }

    /// <summary>
    /// Peak speed would not do as a test, as the slow third row moves faster than the first. Peak
    /// acceleration, (tau * swings)² * reach, does tell them apart: about 37,900, 3,200 and 5,900.
    /// </summary>
    [Theory]
    [InlineData(4, 60, true)]
    [InlineData(4, 5, false)]
    [InlineData(0.5f, 600, false)]
    public void OnlyAWindowSwungFastAndWideIsShaken(float swingsPerSecond, float reach, bool shakes)
    {
        // Some systems hold a dragged window's events back, so they arrive all at once.
        for (var time = 0f; time < 3; time += 0.01f)
        {
            input.Motion.MoveWindow(new(reach * MathF.Sin(MathF.Tau * swingsPerSecond * time), 100), time);
        }

        Assert.Equal(shakes, FeelsAShake(60));
        Assert.Equal(Accelerometer.AtRest, Accelerometer.Value);
    }

    private void Click(Vector2 at)
    {
        input.PressMouse(MouseButton.Left, at);
        input.ReleaseMouse(MouseButton.Left);
        host.Step(3);
    }

    /// <summary>
    /// Keeps the furthest reading from rest, since a shake swings to and fro and the last reading
    /// alone could be close to rest.
    /// </summary>
    private bool FeelsAShake(int frames)
    {
        var strongest = 0f;
        for (var i = 0; i < frames; i++)
        {
            input.Motion.Update();
            host.Step();
            strongest = Math.Max(strongest, Vector3.Distance(Accelerometer.Value, Accelerometer.AtRest));
        }

        return strongest >= 1.5f;
    }

    private sealed class Notepad : ITextReceiver
    {
        public void OnText(string characters) { }

        public void OnKey(Key key) { }
    }
}
