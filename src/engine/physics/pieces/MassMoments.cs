namespace Quillmere.Engine;

/// <summary>Adds up pieces of even density, to tell where their weight lies and how hard they are to turn.</summary>
internal struct MassMoments
{
    private const float ThinnestCapsule = 0.01f;

    private Vector2 first;
    private float second;

    public float Area { get; private set; }
    public readonly Vector2 Centroid => Area > 0 ? first / Area : Vector2.Zero;

    /// <summary>The moment of inertia of one unit of mass about a point.</summary>
    public readonly float InertiaAbout(Vector2 point) =>
        Area > 0 ? second / Area - 2 * Vector2.Dot(Centroid, point) + point.LengthSquared() : 1;

    public void Add(Convex piece, Matrix3x2 placement)
    {
        var (points, radius) = piece.Transformed(placement, new Vector2[piece.Points.Length]);
        if (points is [var center])
        {
            Add(MathF.PI * radius * radius, center, radius * radius / 2);
        }
        else if (points is [var start, var end])
        {
            var length = Vector2.Distance(start, end);
            Add(length * 2 * Math.Max(radius, ThinnestCapsule), (start + end) / 2, length * length / 12);
        }

        for (var i = 2; i < points.Length; i++)
        {
            var (a, b, c) = (points[0], points[i - 1], points[i]);
            var sides = (a - b).LengthSquared() + (b - c).LengthSquared() + (c - a).LengthSquared();
            Add(Math.Abs(Geometry.Area([a, b, c])), (a + b + c) / 3, sides / 36);
        }
    }

    private void Add(float area, Vector2 center, float spread)
    {
        Area += area;
        first += area * center;
        second += area * (spread + center.LengthSquared());
    }
}
