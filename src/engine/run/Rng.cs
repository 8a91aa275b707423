namespace Quillmere.Engine;

/// <summary>The run's random source; the same seed replays the same game.</summary>
public static class Rng
{
    /// <summary>A uniform number from 0 to 1, both ends possible.</summary>
    public static float Value => Run.Current.Random.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Run.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
