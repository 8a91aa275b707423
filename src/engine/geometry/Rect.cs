namespace Quillmere.Engine;

/// <summary>An axis-aligned rectangle, given by its corner with the smallest coordinates and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect FromCenter(Vector2 center, Vector2 size) => FromMinMax(center - size / 2, center + size / 2);

    /// <summary>The smallest rectangle around the points, of which there must be at least one.</summary>
    internal static Rect Around(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return FromMinMax(min, max);
    }

    public bool Contains(Vector2 point) => Clamp(point) == point;

    public bool Overlaps(Rect other) => X <= other.Max.X && other.X <= Max.X && Y <= other.Max.Y && other.Y <= Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    public Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest axis-aligned rectangle around this one as the matrix moves, turns and scales it.</summary>
    public Rect Transformed(Matrix3x2 matrix) => FromCenter(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height);
}
