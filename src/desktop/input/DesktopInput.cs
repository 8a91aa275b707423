namespace Quillmere.Desktop;

/// <summary>
/// Plays a phone's part for a run: what happens to a window, its mouse and its touch screen becomes fingers, motion and
/// trips to the background. Positions are the game's screen pixels, and lie outside the screen over the letterbox.
/// </summary>
public sealed class DesktopInput(Run run)
{
    private readonly MouseFingers mouse = new(run.Input);
    private readonly Dictionary<ulong, int> fingerOfTouch = [];
    private int nextFinger = MouseFingers.IdCount;

    public DeviceMotion Motion { get; } = new(run.Input);

    private static Rect Screen => new(0, 0, App.Screen.Width, App.Screen.Height);

    public void SetFocused(bool isFocused)
    {
        run.SetPaused(!isFocused);
        if (!isFocused)
        {
            mouse.Forget();
            fingerOfTouch.Clear();
        }
    }

    public void PressMouse(MouseButton button, Vector2 at, bool withControl = false)
    {
        if (WakeWithPress(at))
        {
            mouse.Press(button, at, withControl);
        }
    }

    public void MoveMouse(Vector2 to) => mouse.Move(Screen.Clamp(to));

    public void ReleaseMouse(MouseButton button) => mouse.Release(button);

    public void PressTouch(ulong touch, Vector2 at)
    {
        if (WakeWithPress(at))
        {
            Send(new InputEvent.FingerDown(fingerOfTouch[touch] = nextFinger++, at));
        }
    }

    public void MoveTouch(ulong touch, Vector2 to)
    {
        if (fingerOfTouch.TryGetValue(touch, out var finger))
        {
            Send(new InputEvent.FingerMove(finger, Screen.Clamp(to)));
        }
    }

    public void ReleaseTouch(ulong touch)
    {
        if (fingerOfTouch.Remove(touch, out var finger))
        {
            Send(new InputEvent.FingerUp(finger));
        }
    }

    /// <summary>Passes an event on. A paused game gets none, or it would act on them all when it returns.</summary>
    public void Send(InputEvent input)
    {
        if (!run.IsPaused)
        {
            run.Input.Enqueue(input);
        }
    }

    // Without a window manager the focus may never come back, so a press has to be enough.
    private bool WakeWithPress(Vector2 at)
    {
        SetFocused(true);
        return Screen.Contains(at);
    }
}
