namespace Quillmere.Engine;

/// <summary>A measured line through points. Places on it are fractions of its length, from 0 to 1.</summary>
public sealed class Polyline
{
    private const int StepsPerCurve = 16;

    // Keeps rounding from stopping a slide where two segments meet.
    private const float Slack = 1e-5f;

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

    internal ReadOnlySpan<Vector2> Points => points;
    internal float Length => distances[^1];

    /// <summary>
    /// A line through the points, straight or as a Catmull-Rom curve, and back to the first if closed.
    /// </summary>
    internal static Polyline Through(IReadOnlyList<Vector2> points, bool isSmooth, bool isClosed = false)
    {
        var steps = isSmooth ? StepsPerCurve : 1;
        var spans = isClosed ? points.Count : points.Count - 1;
        return new(Enumerable.Range(0, spans * steps + 1).Select(i => Curve(i / steps, (float)(i % steps) / steps)));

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

        var next = ~found;
        var t = Maths.InverseLerp(distances[next - 1], distances[next], distance);
        return Vector2.Lerp(points[next - 1], points[next], t);
    }

    /// <summary>The fraction at which the line comes nearest to the point.</summary>
    internal float Project(Vector2 point)
    {
        var nearest = 1;
        for (var i = 2; i < points.Length; i++)
        {
            nearest = GapTo(i, point) < GapTo(nearest, point) ? i : nearest;
        }

        return FractionOn(nearest, point);
    }

    /// <summary>
    /// Where a bead on the line ends up when it is pulled towards the point: it slides for as long as that brings it
    /// nearer, and so never gets to a stretch that it could only reach by first moving away.
    /// </summary>
    internal float Slide(float from, Vector2 point)
    {
        if (points.Length == 1)
        {
            return 0;
        }

        var found = Array.BinarySearch(distances, Maths.Clamp01(from) * Length);
        var start = Math.Max(1, found >= 0 ? found : ~found);
        var (ahead, behind) = (Descend(1), Descend(-1));
        return FractionOn(GapTo(ahead, point) <= GapTo(behind, point) ? ahead : behind, point);

        int Descend(int step)
        {
            var at = start;
            while (at + step >= 1 && at + step < points.Length && GapTo(at + step, point) <= GapTo(at, point) + Slack)
            {
                at += step;
            }

            return at;
        }
    }

    // A segment goes by the index of the point at its end.
    private Vector2 ClosestOn(int segment, Vector2 point) =>
        Geometry.ClosestPointOnSegment(point, points[segment - 1], points[segment]);

    private float GapTo(int segment, Vector2 point) => Vector2.Distance(point, ClosestOn(segment, point));

    private float FractionOn(int segment, Vector2 point) => Length == 0
        ? 0
        : Maths.Clamp01(
            (distances[segment - 1] + Vector2.Distance(points[segment - 1], ClosestOn(segment, point))) / Length);
}
