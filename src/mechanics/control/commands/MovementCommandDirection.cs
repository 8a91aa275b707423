/*
 * Names the four directions of a command and turns them into vectors, with Y pointing up.
 */
namespace LevelAssets.Mechanics.Common.Commands.Scripts.Configuration;

public enum MovementCommandDirection
{
    Right,
    Down,
    Left,
    Up,
}

internal static class MovementCommandDirections
{
    /// <summary>
    /// Each vector has length 1 and lies on one axis; MovementCommand relies on this to scale by
    /// speed and to choose a bound by the sign of X + Y.
    /// </summary>
    public static Vector2 GetDirection(this MovementCommandDirection direction) => direction switch
    {
        MovementCommandDirection.Right => Vector2.UnitX,
        MovementCommandDirection.Down => -Vector2.UnitY,
        MovementCommandDirection.Left => -Vector2.UnitX,
        MovementCommandDirection.Up => Vector2.UnitY,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };
}
