namespace Quillmere.Engine;

/// <summary>Routes fingers and the wheel to the interface.</summary>
public static class Pointers
{
    private static List<Press> Presses => Run.State<List<Press>>();

    /// <summary>The frontmost graphic that a finger at this screen position would touch.</summary>
    public static Graphic? HitTest(Vector2 screenPosition) => UiCanvas.FrontmostAt(screenPosition);

    /// <summary>The object whose handlers of this kind would hear of a finger at this screen position.</summary>
    public static SceneObject? HandlerAt<T>(Vector2 screenPosition) where T : class =>
        Nearest<T>(HitTest(screenPosition)?.SceneObject);

    /// <summary>Whether a finger that went down on or under the transform is still on the screen.</summary>
    internal static bool IsHeld(Transform transform)
    {
        foreach (var press in Presses)
        {
            if (press.Pointer.Target.Transform.IsWithin(transform))
            {
                return true;
            }
        }

        return false;
    }

    internal static void Route(Finger finger)
    {
        if (finger.Down)
        {
            Begin(finger);
        }
        else if (PressOf(finger) is { } press)
        {
            if (finger.Up)
            {
                Presses.Remove(press);
                press.End();
            }
            else if (finger.ScreenDelta != Vector2.Zero)
            {
                press.Move();
            }
        }
    }

    /// <summary>Returns whether the interface lies under the wheel, which is then not for the world.</summary>
    internal static bool TurnWheel(InputEvent.Wheel wheel)
    {
        var hit = HitTest(wheel.Position)?.SceneObject;
        Send<IWheelHandler, float>(Nearest<IWheelHandler>(hit), wheel.Notches, static (to, turn) => to.OnWheel(turn));
        return hit is not null;
    }

    /// <summary>The object itself or its nearest ancestor with an enabled handler that passes the test.</summary>
    internal static SceneObject? Nearest<T>(SceneObject? from, Predicate<T>? test = null) where T : class
    {
        for (; from is not null; from = from.Parent)
        {
            for (var i = 0; i < from.Components.Count; i++)
            {
                if (from.Components[i] is { IsActiveAndEnabled: true } and T handler && test?.Invoke(handler) != false)
                {
                    return from;
                }
            }
        }

        return null;
    }

    internal static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
            {
                Guarded.Call(static sent => sent.call(sent.handler, sent.argument), (call, handler, argument));
            }
        }
    }

    private static void Begin(Finger finger)
    {
        if (HitTest(finger.ScreenPosition) is { } hit)
        {
            finger.StartedOverUi = true;
            var press = new Press(new PointerEvent(finger, hit.SceneObject));
            Presses.Add(press);
            press.Begin();
        }
    }

    private static Press? PressOf(Finger finger)
    {
        foreach (var press in Presses)
        {
            if (press.Pointer.Finger == finger)
            {
                return press;
            }
        }

        return null;
    }
}
