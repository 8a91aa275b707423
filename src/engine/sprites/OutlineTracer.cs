namespace Quillmere.Engine;

/// <summary>Finds the polygons around a texture's solid pieces. Holes, specks and soft shadows are left out.</summary>
internal static class OutlineTracer
{
    private const byte Solid = 128;

    // In pixels.
    private const float Tolerance = 1.2f;
    private const float SmallestArea = 12;

    /// <summary>The polygons in pixels, the largest first, each counter-clockwise as the picture is seen.</summary>
    public static List<Vector2[]> Trace(Texture texture)
    {
        var outlines = new List<List<Vector2>>();
        var walked = new HashSet<(int X, int Y)>();
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (IsSolid(texture, x, y) && !IsSolid(texture, x - 1, y) && !walked.Contains((x, y)))
                {
                    outlines.Add(Walk(texture, (x, y), walked));
                }
            }
        }

        // A walk around a hole goes the other way, so its area is negative.
        return [.. outlines
            .Where(outline => Area(outline) >= SmallestArea)
            .OrderByDescending(Area)
            .Select(outline => Simplify([.. outline, outline[0]]).ToArray())
            .Where(polygon => polygon.Length >= 3)];
    }

    private static bool IsSolid(Texture texture, int x, int y) => texture.AlphaAt(x, y) >= Solid;

    // Follows the pixels' edges with the solid side on the left hand, noting each left edge that it goes down.
    private static List<Vector2> Walk(Texture texture, (int X, int Y) start, HashSet<(int, int)> walked)
    {
        var corners = new List<Vector2>();
        var ((x, y), dx, dy) = (start, 0, 1);
        do
        {
            if (dy == 1)
            {
                walked.Add((x, y));
            }

            corners.Add(new(x, y));
            (x, y) = (x + dx, y + dy);
            var isLeftSolid = IsSolid(texture, x + (dx + dy - 1) / 2, y + (dy - dx - 1) / 2);
            var isRightSolid = IsSolid(texture, x + (dx - dy - 1) / 2, y + (dy + dx - 1) / 2);
            (dx, dy) = !isLeftSolid ? (dy, -dx) : isRightSolid ? (-dy, dx) : (dx, dy);
        }
        while ((x, y) != start || dy != 1);

        return corners;
    }

    private static float Area(List<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(outline[(i + 1) % outline.Count], point)).Sum() / 2;

    // Keeps the first point and those that the line would stray too far from without, but not the last.
    private static IEnumerable<Vector2> Simplify(Vector2[] line)
    {
        var furthest = Enumerable.Range(0, line.Length).MaxBy(Straying);
        return Straying(furthest) <= Tolerance
            ? [line[0]]
            : Simplify(line[..(furthest + 1)]).Concat(Simplify(line[furthest..]));

        float Straying(int i) => Vector2.Distance(line[i], Maths.ClosestPointOnSegment(line[i], line[0], line[^1]));
    }
}
