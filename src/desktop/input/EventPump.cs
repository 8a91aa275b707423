/*
 * Drains SDL's queue once per turn of the game loop and turns the events into calls on
 * DesktopInput, the window and the settings. Pump shows each event to three handlers, which switch
 * on its type and ignore what they don't list. Queue order matters: a key event sets
 * isControlHeld, and a later mouse press reads it. NeedsRepaint describes the latest Pump alone,
 * and GameLoop consults it while the run is paused.
 */
using static SDL.SDL_EventType;

namespace Quillmere.Desktop;

/// <summary>Takes SDL's events off their queue and tells <see cref="DesktopInput"/> of them in its own terms.</summary>
internal sealed unsafe class EventPump(GameWindow window, DesktopInput input)
{
    /// <summary>
    /// SDL measures in metres per second squared; dividing by this gives g, so 9.80665 on an axis
    /// becomes -1 once the sign is turned.
    /// </summary>
    private const float StandardGravity = 9.80665f;

    // As of the event in hand; SDL's own state is already that of the newest one in the queue.
    private bool isControlHeld;

    /// <summary>Whether the window's picture has been lost or has changed size since the events before.</summary>
    public bool NeedsRepaint { get; private set; }

    /// <summary>Handles every pending event; if told to wait, it first sleeps until there is one.</summary>
    public void Pump(bool wait)
    {
        NeedsRepaint = false;
        SDL_Event next;
        // Only the first event is waited for. The rest are polled, so the method returns as soon
        // as the queue is empty.
        for (bool has = wait ? SDL_WaitEvent(&next) : SDL_PollEvent(&next); has; has = SDL_PollEvent(&next))
        {
            HandleWindow(next);
            HandlePointer(next);
            HandleKeyboard(next);
        }
    }

    /// <summary>
    /// Escape is 27 and so also below SDLK_DELETE, 127, which is why the named keys stand before
    /// the range. Other codes below 127 are characters, such as 97 for 'a', and Keyboard maps them.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => (uint)code switch
    {
        SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_F12 => Key.F12,
        < SDLK_DELETE => Keyboard.KeyOf((char)code),
        _ => Key.None,
    };

    /// <summary>
    /// Null makes the guards in HandlePointer fail, so other buttons neither press nor release
    /// anything.
    /// </summary>
    private static MouseButton? ButtonOf(SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    private void HandleWindow(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                // Only raises a flag: the rest of the queue is still handled, and GameLoop stops
                // after Pump returns.
                App.Settings.IsQuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // Pauses the run and forgets the held fingers, so a release that arrives later
                // finds nothing to lift.
                input.SetFocused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                input.SetFocused(true);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                // A paused run is drawn only when this is set; without it the window would keep a
                // lost or wrongly sized picture.
                NeedsRepaint = true;
                break;
            case SDL_EVENT_WINDOW_MOVED:
                // The timestamp is in nanoseconds and WindowShake counts in seconds: 2,500,000,000
                // becomes 2.5.
                input.Motion.MoveWindow(new(e.window.data1, e.window.data2), e.window.timestamp / 1e9);
                break;
            case SDL_EVENT_SENSOR_UPDATE:
                // SDL reports the force that holds the device up; the game expects the one that pulls it down.
                input.Motion.Sensed = new Vector3(e.sensor.data) / -StandardGravity;
                break;
        }
    }

    private void HandlePointer(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button:
                input.PressMouse(button, window.PointToScreen(e.button.x, e.button.y), isControlHeld);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(window.PointToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button:
                input.ReleaseMouse(button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Send(new InputEvent.Wheel(window.PointToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                // SDL gives touches as shares of the window, from 0 to 1, and the mouse in window
                // coordinates, hence the two conversions.
                input.PressTouch((ulong)e.tfinger.fingerID, window.ShareToScreen(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.MoveTouch((ulong)e.tfinger.fingerID, window.ShareToScreen(e.tfinger.x, e.tfinger.y));
                break;
            // A cancelled touch is lifted as well, or the game would go on holding that finger.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.ReleaseTouch((ulong)e.tfinger.fingerID);
                break;
        }
    }

    private void HandleKeyboard(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // Taken from the event's own modifiers on press and release alike, so letting go
                // of Ctrl clears it.
                isControlHeld = (e.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0;
                var key = KeyOf(e.key.key);
                input.Send(e.key.down ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Send(new InputEvent.Text(e.text.GetText() ?? ""));
                break;
        }
    }
}
