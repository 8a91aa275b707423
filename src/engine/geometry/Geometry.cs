namespace Quillmere.Engine;

/// <summary>Plane geometry on points, segments, lines and closed outlines.</summary>
internal static class Geometry
{
    public static Vector2 Perpendicular(Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>By what factor a matrix stretches each of the two axes, however it turns or mirrors them.</summary>
    public static Vector2 ScaleOf(Matrix3x2 m) => new(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    public static bool IsFinite(Vector2 point) => float.IsFinite(point.X) && float.IsFinite(point.Y);

    public static Vector2 Nearer(Vector2 to, Vector2 first, Vector2 second) =>
        Vector2.DistanceSquared(to, second) < Vector2.DistanceSquared(to, first) ? second : first;

    public static Vector2 ClosestPointOnSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        return along == Vector2.Zero
            ? start
            : start + along * Maths.Clamp01(Vector2.Dot(point - start, along) / along.LengthSquared());
    }

    /// <summary>The length of the open line through the points.</summary>
    public static float Length(ReadOnlySpan<Vector2> line)
    {
        var length = 0f;
        for (var i = 1; i < line.Length; i++)
        {
            length += Vector2.Distance(line[i - 1], line[i]);
        }

        return length;
    }

    /// <summary>After how many steps a line meets a segment; not a number if it passes by.</summary>
    public static float StepsToSegment(Vector2 origin, Vector2 step, Vector2 start, Vector2 end)
    {
        var slant = Vector2.Cross(step, end - start);
        return Vector2.Cross(start - origin, step) / slant is >= 0 and <= 1
            ? Vector2.Cross(start - origin, end - start) / slant
            : float.NaN;
    }

    /// <summary>The area inside an outline; negative if it runs clockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Length; i++)
        {
            twice += Vector2.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        }

        return twice / 2;
    }

    /// <summary>
    /// The convex hull, counter-clockwise. Points closer together than <paramref name="weld"/> are one.
    /// </summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points, float weld = 0)
    {
        List<Vector2> distinct = [];
        foreach (var point in points.OrderBy(point => point.X).ThenBy(point => point.Y))
        {
            if (!distinct.Exists(other => Vector2.Distance(point, other) <= weld))
            {
                distinct.Add(point);
            }
        }

        return [.. Side(distinct), .. Side(Enumerable.Reverse(distinct))];

        static IEnumerable<Vector2> Side(IEnumerable<Vector2> sorted)
        {
            List<Vector2> side = [];
            foreach (var point in sorted)
            {
                while (side is [.., var a, var b] && Vector2.Cross(b - a, point - a) <= 0)
                {
                    side.RemoveAt(side.Count - 1);
                }

                side.Add(point);
            }

            return side.SkipLast(1);
        }
    }
}
