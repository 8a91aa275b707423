namespace Quillmere.Engine;

/// <summary>Finds the polygons around a texture's solid pieces. Holes, specks and soft shadows are left out.</summary>
internal static class OutlineTracer
{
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
            .Select(outline => Simplify([.. outline, outline[0]]))
            .Where(polygon => polygon.Length >= 3)];
    }

    private static bool IsSolid(Texture texture, int x, int y) => texture.AlphaAt(x, y) >= Texels.Solid >> 24;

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

    // The rows of a texture run downward, which turns the sign round.
    private static float Area(List<Vector2> outline) => -Geometry.Area([.. outline]);

    private static Vector2[] Simplify(Vector2[] loop) =>
        [.. Simplification.IndicesToKeep(loop, tolerance: Tolerance).SkipLast(1).Select(index => loop[index])];
}
