namespace Quillmere.Engine;

/// <summary>
/// Takes the host's input and hands it to the game once a frame. Events that would hide one another are spread over
/// frames, so the game sees every press, however short, and the last move before every release.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> pending = new();

    public void Enqueue(InputEvent input) => pending.Enqueue(input);

    internal void Deliver()
    {
        Touches.BeginFrame();
        Keyboard.BeginFrame();
        while (pending.TryPeek(out var next) && TryApply(next))
        {
            pending.Dequeue();
        }

        Touches.Announce();
    }

    /// <summary>Lifts every finger and key, because the host will not hear of it when the player does.</summary>
    internal void LetGoOfEverything()
    {
        pending.Clear();
        Keyboard.ReleaseAll();
        Touches.CancelAll();
    }

    private static bool TryApply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.FingerDown down:
                return Touches.TryPress(down.Id, down.Position);
            case InputEvent.FingerMove move:
                return Touches.TryMove(move.Id, move.Position);
            case InputEvent.FingerUp up:
                return Touches.TryLift(up.Id);
            case InputEvent.KeyDown down:
                Keyboard.Press(down.Key);
                return true;
            case InputEvent.KeyUp up:
                return Keyboard.TryRelease(up.Key);
            case InputEvent.Text text:
                Keyboard.Type(text.Characters);
                return true;
            case InputEvent.Wheel wheel:
                Touches.TurnWheel(wheel);
                return true;
            case InputEvent.Acceleration acceleration:
                Accelerometer.Value = acceleration.Value;
                return true;
            default:
                throw new ArgumentOutOfRangeException(nameof(input));
        }
    }
}
