/*
 * Stores points with the running distance to each, so that a fraction of the length can be turned
 * into a place and back. The constructor measures once; PointAt then searches the distances, while
 * Project walks the segments. Through samples a straight or curved path into points for the
 * constructor.
 */
namespace Quillmere.Engine;

/// <summary>A measured line through points. Places on it are fractions of its length, from 0 to 1.</summary>
public sealed class Polyline
{
    private const int StepsPerCurve = 16;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public Polyline(params IEnumerable<Vector2> corners)
    {
        points = [.. corners];
        ArgumentOutOfRangeException.ThrowIfZero(points.Length, nameof(corners));
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public ReadOnlySpan<Vector2> Points => points;
    public float Length => distances[^1];

    /// <summary>
    /// A line through the points, straight or as a Catmull-Rom curve, and back to the first if closed.
    /// </summary>
    public static Polyline Through(IReadOnlyList<Vector2> points, bool isSmooth, bool isClosed = false)
    {
        var steps = isSmooth ? StepsPerCurve : 1;
        var spans = isClosed ? points.Count : points.Count - 1;
        // The extra sample ends the last span: 3 open smooth points give 2 * 16 + 1 = 33, and i =
        // 32 is span 2 at t = 0, the last point itself.
        return new(Enumerable.Range(0, spans * steps + 1).Select(i => Curve(i / steps, (float)(i % steps) / steps)));

        // An open line repeats its end points as the missing neighbours; a closed one wraps, so -1
        // is the last point.
        Vector2 At(int i) => points[isClosed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        Vector2 Curve(int span, float t)
        {
            var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    public Vector2 PointAt(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return points[found];
        }

        // A miss returns the complement of the first larger index: with distances 0, 3, 7 and
        // fraction 0.5, 3.5 gives next = 2 and t = 0.125.
        var next = ~found;
        var t = Maths.InverseLerp(distances[next - 1], distances[next], distance);
        return Vector2.Lerp(points[next - 1], points[next], t);
    }

    /// <summary>The fraction at which the line comes nearest to the point.</summary>
    public float Project(Vector2 point)
    {
        var (nearest, along) = (float.MaxValue, 0f);
        for (var i = 1; i < points.Length; i++)
        {
            var candidate = Maths.ClosestPointOnSegment(point, points[i - 1], points[i]);
            var gap = Vector2.DistanceSquared(point, candidate);
            // Strictly nearer, so of equally near places the earliest wins.
            if (gap < nearest)
            {
                (nearest, along) = (gap, distances[i - 1] + Vector2.Distance(points[i - 1], candidate));
            }
        }

        // A line without length gives 0.
        return Maths.InverseLerp(0, Length, along);
    }
}
