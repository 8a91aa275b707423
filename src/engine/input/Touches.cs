namespace Quillmere.Engine;

/// <summary>Every finger on the screen, wherever it is, and the events that report them.</summary>
public static class Touches
{
    public static event Action<Finger>? OnFingerDown { add => State.Down += value; remove => State.Down -= value; }

    /// <summary>Reports every finger once a frame, the frames in which it goes down and lifts included.</summary>
    public static event Action<Finger>? OnFingerUpdate
    {
        add => State.Update += value;
        remove => State.Update -= value;
    }

    public static event Action<Finger>? OnFingerUp { add => State.Up += value; remove => State.Up -= value; }
    public static event Action<Finger>? OnFingerTap { add => State.Tap += value; remove => State.Tap -= value; }

    /// <summary>The fingers of this frame, oldest first, those that have just lifted included.</summary>
    public static IReadOnlyList<Finger> Fingers => State.Fingers;

    /// <summary>The finger that has been on the screen longest.</summary>
    public static Finger? First => State.Fingers is [var first, ..] ? first : null;

    /// <summary>Where the first finger is or last was.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>How many listeners the finger events have; a way to notice one that was never removed.</summary>
    public static int ListenerCount =>
        Delegate.Combine(State.Down, State.Update, State.Up, State.Tap)?.GetInvocationList().Length ?? 0;

    private static TouchState State => Run.State<TouchState>();

    internal static void BeginFrame()
    {
        State.Fingers.RemoveAll(static finger => finger.Up);
        foreach (var finger in State.Fingers)
        {
            finger.Down = false;
            finger.LastScreenPosition = finger.ScreenPosition;
        }
    }

    internal static bool TryPress(int id, Vector2 position)
    {
        // A second press of a finger that is still listed lifts it first.
        if (WithId(id) is not null)
        {
            TryLift(id);
            return false;
        }

        State.Fingers.Add(new Finger(id, position));
        return true;
    }

    internal static bool TryMove(int id, Vector2 position)
    {
        var finger = WithId(id);
        if (finger is { Down: false, Up: false })
        {
            finger.ScreenPosition = position;
        }

        return finger is not { Down: true };
    }

    internal static bool TryLift(int id)
    {
        if (WithId(id) is not { } finger)
        {
            return true;
        }

        finger.Up = !finger.Down && finger.ScreenDelta == Vector2.Zero;
        return finger.Up;
    }

    internal static void CancelAll()
    {
        BeginFrame();
        State.Fingers.ForEach(finger => finger.Up = finger.IsCancelled = true);
        Announce();
    }

    internal static void TurnWheel(InputEvent.Wheel wheel)
    {
        if (!Pointers.TurnWheel(wheel))
        {
            Selection.TurnWheel(wheel);
        }
    }

    internal static void Announce()
    {
        var state = State;
        state.Pointer = First?.ScreenPosition ?? state.Pointer;
        foreach (var finger in state.Fingers)
        {
            // The interface comes first: it decides whether the finger started over it.
            Pointers.Route(finger);
            if (FingerShield.Catches(finger))
            {
                continue;
            }

            Selection.Route(finger);

            if (finger.Down)
            {
                Guarded.Raise(state.Down, finger);
            }

            Guarded.Raise(state.Update, finger);

            if (finger.Up)
            {
                Guarded.Raise(state.Up, finger);
            }

            if (finger.IsTap)
            {
                Guarded.Raise(state.Tap, finger);
            }
        }
    }

    private static Finger? WithId(int id) => State.Fingers.Find(finger => finger.Id == id);

    private sealed class TouchState
    {
        public Action<Finger>? Down;
        public Action<Finger>? Update;
        public Action<Finger>? Up;
        public Action<Finger>? Tap;

        public List<Finger> Fingers { get; } = [];
        public Vector2 Pointer { get; set; }
    }
}
