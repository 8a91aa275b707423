namespace Quillmere.Engine;

/// <summary>Plane geometry on points, segments and closed outlines.</summary>
internal static class Outlines
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Perpendicular(Vector2 vector) => new(-vector.Y, vector.X);

    public static bool IsFinite(Vector2 point) => float.IsFinite(point.X) && float.IsFinite(point.Y);

    public static Vector2 Nearer(Vector2 to, Vector2 first, Vector2 second) =>
        Vector2.DistanceSquared(to, second) < Vector2.DistanceSquared(to, first) ? second : first;

    /// <summary>After how many steps a line meets a segment; not a number if it passes by.</summary>
    public static float Meet(Vector2 origin, Vector2 step, Vector2 start, Vector2 end)
    {
        var slant = Cross(step, end - start);
        return Cross(start - origin, step) / slant is >= 0 and <= 1
            ? Cross(start - origin, end - start) / slant
            : float.NaN;
    }

    /// <summary>The area inside an outline; negative if it runs clockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Length; i++)
        {
            twice += Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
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
                while (side is [.., var a, var b] && Cross(b - a, point - a) <= 0)
                {
                    side.RemoveAt(side.Count - 1);
                }

                side.Add(point);
            }

            return side.SkipLast(1);
        }
    }
}
