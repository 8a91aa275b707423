namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

/// <summary>Makes the points of a stroke's collider from the points that were recorded.</summary>
internal static class StrokeShape
{
    // Contacts grow with the square of this when scribbles lie on each other. A longer stroke keeps the points that
    // matter most to its shape.
    private const int MostPoints = 64;

    public static Vector2[] Chain(List<Vector2> points) => [.. Telling(points).Select(index => points[index])];

    /// <summary>The outline of a thick line: one side backwards, then the other forwards.</summary>
    /// <param name="isFinished">
    /// Whether the line is done. Until then its newest point stands for a segment of no length, which lies across it
    /// as if the line ran to the right.
    /// </param>
    public static Vector2[] Outline(List<Vector2> points, float widthStart, float widthEnd, bool isFinished)
    {
        var kept = Telling(points);
        var outline = new Vector2[2 * kept.Count];
        var colliderAngle = 0f;
        for (var i = 0; i < kept.Count; i++)
        {
            // The last point of a finished line keeps the angle of the segment that leads to it.
            var point = points[kept[i]];
            var isLast = i + 1 == kept.Count;
            var next = isLast ? point : points[kept[i + 1]];
            colliderAngle = isLast && isFinished ? colliderAngle : Maths.AngleOf(point - next) + 90;
            var width = float.Lerp(widthStart, widthEnd, Maths.InverseLerp(0, points.Count - 1, kept[i]));
            var side = Maths.Direction(colliderAngle) * width / 2;
            (outline[kept.Count - 1 - i], outline[kept.Count + i]) = (point - side, point + side);
        }

        return outline;
    }

    private static List<int> Telling(List<Vector2> points) => points.Count <= MostPoints
        ? [.. Enumerable.Range(0, points.Count)]
        : Simplification.IndicesToKeep(points, MostPoints);
}
