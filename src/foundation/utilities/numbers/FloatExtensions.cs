namespace TavoGames;

/// <summary>Texts, sums and angles for single-precision numbers. Angles are degrees.</summary>
public static class FloatExtensions
{
    /// <summary>Whether the shortest way from the first angle to the second is through growing angles.</summary>
    public static bool IsClockwise(this float angle1, float angle2) => (angle2 - angle1).ToAngle180() > 0;

    /// <inheritdoc cref="IntegerExtensions.AbbrivateNum(int)"/>
    public static string AbbrivateNum(this float num) => ((int)MathF.Floor(num)).AbbrivateNum();

    public static string ToIntString(this float num) => ExtensionHelpers.WholeNumberText(num);

    /// <summary>Whether the number lies between the bounds, which may be given in either order.</summary>
    public static bool Between(this float x, float min, float max, bool inclusive = false)
    {
        var (low, high) = (Math.Min(min, max), Math.Max(min, max));
        return inclusive ? low <= x && x <= high : low < x && x < high;
    }

    /// <summary>The same direction from -180 to 180, both ends possible.</summary>
    public static float ToAngle180(this float angle) => TurnInto(angle, -180);

    /// <summary>The same direction from 0 to 360, both ends possible.</summary>
    public static float ToAngle360(this float angle) => TurnInto(angle, 0);

    /// <inheritdoc cref="DoubleExtensions.Pow"/>
    public static float Pow(this float val, int pow) => ExtensionHelpers.Power(val, pow);

    public static Vector2 DegreeToDirection(this float deg) => Maths.Direction(deg);

    /// <summary>The value that far, from 0 to 1, between the two ends.</summary>
    public static double Lerp(this float t, double start, double end) => start + (end - start) * Maths.Clamp01(t);

    private static float TurnInto(float angle, float lowest) =>
        angle < lowest ? angle + 360 * MathF.Ceiling((lowest - angle) / 360)
        : angle > lowest + 360 ? angle - 360 * MathF.Ceiling((angle - lowest - 360) / 360)
        : angle;
}
