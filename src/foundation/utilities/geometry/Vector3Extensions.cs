namespace TavoGames;

/// <summary>Swizzles, lines and visibility for 3D vectors. Angles are degrees.</summary>
public static class Vector3Extensions
{
    public static Vector2 xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 xz(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 yz(this Vector3 v) => new(v.Y, v.Z);

    public static Vector2 zy(this Vector3 v) => new(v.Z, v.Y);

    public static Vector3 x0z(this Vector3 v) => v with { Y = 0 };

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>Whether the two are less than the threshold apart.</summary>
    public static bool Approximately(this Vector3 v, Vector3 other, float threshold) =>
        Vector3.DistanceSquared(v, other) < threshold * threshold;

    /// <summary>
    /// The components rounded down, or to the nearest whole number with halves going to the even one.
    /// </summary>
    public static (int X, int Y, int Z) ToInt(this Vector3 v, bool willRound = false)
    {
        var whole = Vector3.Round(v, willRound ? MidpointRounding.ToEven : MidpointRounding.ToNegativeInfinity);
        return ((int)whole.X, (int)whole.Y, (int)whole.Z);
    }

    /// <summary>The angle between the x axis and the way to the second point; negative when that leads down.</summary>
    public static float AngleTo(this Vector3 vec1, Vector3 vec2)
    {
        var way = vec2 - vec1;
        var angle = Maths.AngleOf(new(way.X, way.yz().Length()));
        return way.Y < 0 ? -angle : angle;
    }

    /// <summary>The distance to a line whose direction has length 1.</summary>
    public static float DistanceToLine(this Vector3 v, Vector3 origin, Vector3 direction) =>
        Vector3.Cross(direction, v - origin).Length();

    public static float DistanceToLine(this Vector3 v, Ray ray) => v.DistanceToLine(ray.Origin, ray.Direction);

    public static Vector3 NearestPointOnLine(this Vector3 v, Vector3 origin, Vector3 direction) =>
        v.NearestPointOnLine(new Ray(origin, direction));

    public static Vector3 NearestPointOnLine(this Vector3 v, Ray ray) =>
        ray.Origin + ray.Direction * Vector3.Dot(v - ray.Origin, ray.Direction);

    public static Vector3 GetRandomPositionOnCircle(this Vector3 center, float radius) =>
        center + (Maths.Direction(90 - Rng.Value * 360) * radius).xy0();

    /// <summary>Whether the point lies in front of the camera and within its view, the edges included.</summary>
    public static bool IsVisibleToCamera(this Vector3 pos, Camera? camera) =>
        camera.IsAlive()
        && camera.WorldToViewport(pos) is { Z: > 0 } seen
        && seen.X.Between(0, 1, inclusive: true)
        && seen.Y.Between(0, 1, inclusive: true);
}
