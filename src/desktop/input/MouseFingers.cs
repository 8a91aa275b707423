namespace Quillmere.Desktop;

/// <summary>
/// Makes fingers of the mouse. A held button is one finger. The right button, or Ctrl, adds a second, mirrored in the
/// middle of the thing under the pointer: circling that thing twists it, and pulling outward spreads it.
/// </summary>
public sealed class MouseFingers(InputQueue input)
{
    /// <summary>How many finger ids, from 0 up, are the mouse's.</summary>
    public const int IdCount = 2;

    private const int Pointer = 0;
    private const int Mirrored = 1;

    // The least way from the pointer to the mirror, in screen heights. Any closer, and a twitch would be a half turn.
    private const float ShortestReach = 0.05f;

    private MouseButton? held;
    private Vector2? mirror;

    public void Press(MouseButton button, Vector2 at, bool withControl)
    {
        if (held is not null && held != button)
        {
            return;
        }

        Release(button);
        held = button;
        input.Enqueue(new InputEvent.FingerDown(Pointer, at));
        if (button == MouseButton.Right || withControl)
        {
            mirror = MirrorFor(at);
            input.Enqueue(new InputEvent.FingerDown(Mirrored, 2 * mirror.Value - at));
        }
    }

    public void Move(Vector2 to)
    {
        if (held is not null)
        {
            input.Enqueue(new InputEvent.FingerMove(Pointer, to));
        }

        if (mirror is { } center)
        {
            input.Enqueue(new InputEvent.FingerMove(Mirrored, 2 * center - to));
        }
    }

    public void Release(MouseButton button)
    {
        if (held != button)
        {
            return;
        }

        input.Enqueue(new InputEvent.FingerUp(Pointer));
        if (mirror is not null)
        {
            input.Enqueue(new InputEvent.FingerUp(Mirrored));
        }

        Forget();
    }

    /// <summary>For when the fingers have been lifted by other means.</summary>
    public void Forget() => (held, mirror) = (null, null);

    private static Vector2 MirrorFor(Vector2 pointer)
    {
        var thing = MiddleOfThingAt(pointer);
        var way = (thing ?? App.Screen.Size / 2) - pointer;
        var reach = Math.Max(ShortestReach * App.Screen.Height, thing is null ? 0 : way.Length());
        return pointer + reach * (way.Length() < 1 ? -Vector2.UnitX : Vector2.Normalize(way));
    }

    private static Vector2? MiddleOfThingAt(Vector2 pointer) =>
        Camera.Main is { } camera && Selection.At(camera.ScreenToWorld(pointer)) is { } thing
            ? camera.WorldToScreen(thing.Transform.Position)
            : null;
}
