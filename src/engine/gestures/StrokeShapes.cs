namespace Quillmere.Engine;

public enum StrokeShape
{
    /// <summary>Too short to be anything, or a scribble.</summary>
    None,

    /// <summary>Goes from one place to another, however it wobbles or arches on the way.</summary>
    Line,

    /// <summary>Goes round something, by crossing itself or by all but closing.</summary>
    Loop,
}

/// <summary>Tells what a hand meant to draw. Lengths are world units.</summary>
public static class StrokeShapes
{
    private const float ShortestStroke = 1;

    // The shaking of a hand is smaller than this.
    private const float Grain = 0.15f;
    private const int MostPoints = 150;

    // The distance between a line's ends, as a share of its length. A half circle just passes.
    private const float LeastStraightness = 0.6f;

    // A circle has a roundness of 1; a stroke that doubles back on itself has next to none.
    private const float LeastRoundness = 0.3f;
    private const float SmallestLoopArea = 0.15f;

    // An unclosed loop may have a gap of this share of its length, but must be rounder, or any hairpin would do.
    private const float WidestGap = 0.15f;
    private const float LeastOpenRoundness = 0.5f;

    public static StrokeShape Recognise(IReadOnlyList<Vector2> stroke)
    {
        var points = Thinned(stroke);
        var length = Geometry.Length(points);
        return length < ShortestStroke ? StrokeShape.None
            : HasLoop(points) ? StrokeShape.Loop
            : Vector2.Distance(points[0], points[^1]) >= LeastStraightness * length ? StrokeShape.Line
            : StrokeShape.None;
    }

    private static Vector2[] Thinned(IReadOnlyList<Vector2> stroke)
    {
        var spacing = Math.Max(Grain, Geometry.Length([.. stroke]) / MostPoints);
        List<Vector2> kept = [];
        foreach (var point in stroke)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) >= spacing)
            {
                kept.Add(point);
            }
        }

        return [.. kept, .. stroke.TakeLast(1)];
    }

    private static bool HasLoop(ReadOnlySpan<Vector2> points)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            if (NearlyCloses(points[i..]) || NearlyCloses(points[..(i + 1)]))
            {
                return true;
            }

            for (var j = i + 2; j < points.Length - 1; j++)
            {
                var step = points[i + 1] - points[i];
                if (Geometry.StepsToSegment(points[i], step, points[j], points[j + 1]) is >= 0 and <= 1 and var t
                    && IsRound([points[i] + step * t, .. points[(i + 1)..(j + 1)]], LeastRoundness))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool NearlyCloses(ReadOnlySpan<Vector2> part) =>
        Vector2.Distance(part[0], part[^1]) <= WidestGap * Geometry.Length(part) && IsRound(part, LeastOpenRoundness);

    private static bool IsRound(ReadOnlySpan<Vector2> outline, float leastRoundness)
    {
        var area = Math.Abs(Geometry.Area(outline));
        var rim = Geometry.Length(outline) + Vector2.Distance(outline[0], outline[^1]);
        return area >= SmallestLoopArea && 4 * MathF.PI * area >= leastRoundness * rim * rim;
    }
}
