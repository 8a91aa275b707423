/*
 * Checks how raw finger events become taps and lifts. Handlers are added after the host is made,
 * because the static touch events belong to the run that is current.
 */
namespace Quillmere.Tests.Engine;

public class InputQueueTests
{
    [Fact]
    public void ClicksThatArriveWithinOneFrameAreEachATap()
    {
        using var host = new HeadlessHost();
        List<float> taps = [];
        Touches.OnFingerTap += finger => taps.Add(finger.ScreenPosition.X);
        for (var x = 0; x < 3; x++)
        {
            host.Run.Input.Enqueue(new InputEvent.FingerDown(0, new(x, 0)));
            host.Run.Input.Enqueue(new InputEvent.FingerUp(0));
        }

        // Three downs and three ups wait in the queue, so six frames suffice even if each event
        // takes a frame of its own.
        host.Step(6);

        Assert.Equal([0, 1, 2], taps);
    }

    [Fact]
    public void GoingToTheBackgroundLiftsFingersWithoutTapping()
    {
        using var host = new HeadlessHost();
        List<string> heard = [];
        Touches.OnFingerUp += _ => heard.Add("up");
        Touches.OnFingerTap += _ => heard.Add("tap");
        host.Press(Vector2.One);

        host.Run.SetPaused(true);
        host.Run.SetPaused(false);
        // The pause has already lifted the finger, so this release must add neither a second "up"
        // nor a "tap".
        host.Release();

        Assert.Equal(["up"], heard);
    }
}
