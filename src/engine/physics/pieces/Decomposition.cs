namespace Quillmere.Engine;

/// <summary>Cuts any closed outline, even one that crosses itself, into convex pieces.</summary>
internal static class Decomposition
{
    // An outline more tangled than this is a blot, and is taken as its hull.
    private const int MostCrossings = 200;

    public static IEnumerable<Convex> OfPolygon(IEnumerable<Vector2> path)
    {
        Vector2[] outline = [.. path.Where(Geometry.IsFinite)];
        if (outline.Length <= Convex.MostPoints && IsConvex(outline))
        {
            return Piece(outline);
        }

        List<Edge> edges = [.. outline.Select((point, i) => Edge.Between(point, outline[(i + 1) % outline.Length]))];
        List<float> crossings = [.. Crossings(edges).Take(MostCrossings + 1)];
        return crossings.Count > MostCrossings
            ? OfPolygon(Geometry.Hull(outline))
            : Sweep(edges, [.. outline.Select(point => point.X).Concat(crossings).Distinct().Order()]);
    }

    /// <summary>One piece for each stretch of a band whose outline runs up one side and back down the other.</summary>
    public static IEnumerable<Convex> OfRibbon(Vector2[] outline) =>
        Enumerable.Range(1, Math.Max(0, outline.Length / 2 - 1))
            .SelectMany(i => Piece([outline[i - 1], outline[i], outline[^(i + 1)], outline[^i]]));

    private static IEnumerable<Convex> Piece(Vector2[] corners) =>
        Geometry.Hull(corners.Where(Geometry.IsFinite)) is { Length: > 2 } hull ? [new Convex(hull)] : [];

    private static bool IsConvex(Vector2[] outline)
    {
        var hull = Geometry.Hull(outline);
        return hull.Length == outline.Length
            && Math.Abs(Geometry.Area(outline)) >= Geometry.Area(hull) * 0.9999f;
    }

    private static IEnumerable<float> Crossings(List<Edge> edges)
    {
        for (var i = 0; i < edges.Count; i++)
        {
            var (left, right, _) = edges[i];
            for (var j = i + 2; j < edges.Count; j++)
            {
                var along = Geometry.StepsToSegment(left, right - left, edges[j].Left, edges[j].Right);
                if (along is > 0 and < 1)
                {
                    yield return float.Lerp(left.X, right.X, along);
                }
            }
        }
    }

    // Between two neighbouring cuts no edges cross, so what is filled there is a stack of trapezia. One that has the
    // same floor and roof as in the slab before just grows wider.
    private static List<Convex> Sweep(List<Edge> edges, float[] cuts)
    {
        List<Convex> pieces = [];
        List<(Edge Floor, Edge Roof, float From)> open = [];
        for (var i = 0; i < cuts.Length; i++)
        {
            var x = cuts[i];
            var spans = i + 1 < cuts.Length ? FilledSpans(edges, x, cuts[i + 1]) : [];
            foreach (var (floor, roof, from) in open.ToList())
            {
                if (!spans.Remove((floor, roof)))
                {
                    open.Remove((floor, roof, from));
                    pieces.AddRange(Piece([floor.At(from), floor.At(x), roof.At(x), roof.At(from)]));
                }
            }

            open.AddRange(spans.Select(span => (span.Floor, span.Roof, x)));
        }

        return pieces;
    }

    private static List<(Edge Floor, Edge Roof)> FilledSpans(List<Edge> edges, float from, float to)
    {
        List<(Edge, Edge)> spans = [];
        var (winding, floor) = (0, default(Edge));
        var across = edges.Where(edge => edge.Left.X <= from && edge.Right.X >= to);
        foreach (var edge in across.OrderBy(edge => edge.At(from).Y + edge.At(to).Y))
        {
            floor = winding == 0 ? edge : floor;
            winding += edge.Winding;
            if (winding == 0)
            {
                spans.Add((floor, edge));
            }
        }

        return spans;
    }

    private readonly record struct Edge(Vector2 Left, Vector2 Right, int Winding)
    {
        public static Edge Between(Vector2 from, Vector2 to) => from.X < to.X ? new(from, to, 1) : new(to, from, -1);

        public Vector2 At(float x) => new(x, float.Lerp(Left.Y, Right.Y, Maths.InverseLerp(Left.X, Right.X, x)));
    }
}
