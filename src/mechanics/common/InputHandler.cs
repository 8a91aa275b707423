namespace TavoGames.Quillmere.Mechanics.Common.Handler;

/// <summary>
/// Remembers whether the screen was last pressed or released, by any finger anywhere. It listens until its owner
/// disposes it.
/// </summary>
public sealed class InputHandler : IDisposable
{
    public InputHandler() => Touches.OnFingerUpdate += Track;

    public enum InputState
    {
        Idle,
        Received,
        Released,
    }

    public InputState State { get; private set; }

    public void ForceReset() => State = InputState.Idle;

    public void Dispose() => Touches.OnFingerUpdate -= Track;

    private void Track(Finger finger)
    {
        if (finger.Down)
        {
            State = InputState.Received;
        }
        else if (finger.Up && State == InputState.Received)
        {
            State = InputState.Released;
        }
    }
}
