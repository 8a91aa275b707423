/*
 * Lets one layout routine serve both directions; Horizontal must stay 0 and Vertical 1, as vector
 * indexes.
 */
namespace Quillmere.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

internal static class AxisComponents
{
    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
