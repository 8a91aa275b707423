namespace Quillmere.Engine;

/// <summary>The everyday sums that the base library lacks. Angles are degrees, counter-clockwise from +x.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// Whether two values differ by less than a millionth of the larger, or, near zero, by less than a few of the
    /// smallest steps a float can take.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>Whether both coordinates are <see cref="Approximately(float, float)"/> the same.</summary>
    public static bool Approximately(Vector2 a, Vector2 b) => Approximately(a.X, b.X) && Approximately(a.Y, b.Y);

    /// <summary>Where the value lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value wrapped into 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 up to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + Normalized(to - from) * step;

    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new(cos, sin);
    }

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>
    /// A smooth value from -1 to 1 that swings about once a cycle. It is two waves that never fall into step, and each
    /// phase gives another such pair.
    /// </summary>
    internal static float Wobble(float cycles, float phase = 0) =>
        0.65f * float.SinPi(2 * (cycles + 7 * phase)) + 0.35f * float.SinPi(2 * (1.618f * cycles + 13 * phase));

    /// <summary>The vector at length 1; a vector without a length stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
}
