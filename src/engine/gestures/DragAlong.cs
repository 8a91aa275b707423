namespace Quillmere.Engine;

/// <summary>A drag that follows the finger along one straight line only, as the knob of a slider does.</summary>
public sealed class DragAlong : DragTranslate
{
    /// <summary>The line's direction in the world.</summary>
    public Vector2 Direction { get; set; } = Vector2.UnitX;

    private protected override Vector2 Allowed(Vector2 move) =>
        Direction.Normalized() * Vector2.Dot(move, Direction.Normalized());
}
