namespace Quillmere.Engine;

/// <summary>Something the player did, as a host reports it. Positions are screen pixels from the bottom left.</summary>
public abstract record InputEvent
{
    public sealed record FingerDown(int Id, Vector2 Position) : InputEvent;

    public sealed record FingerMove(int Id, Vector2 Position) : InputEvent;

    public sealed record FingerUp(int Id) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Text(string Characters) : InputEvent;

    /// <summary>A turn of the mouse wheel, in notches; positive is away from the player.</summary>
    public sealed record Wheel(Vector2 Position, float Notches) : InputEvent;

    /// <summary>A reading of the accelerometer, in g.</summary>
    public sealed record Acceleration(Vector3 Value) : InputEvent;
}
