namespace Quillmere.Engine;

/// <summary>
/// The piece that every collider is made of: all that lies within a radius of a convex outline. One point makes it a
/// circle and two a capsule. The outline may run either way round.
/// </summary>
internal readonly record struct Convex(Vector2[] Points, float Radius = 0)
{
    /// <summary>The most corners that the simulation accepts in one piece.</summary>
    public const int MostPoints = 8;

    // Keeps a point on the seam between two pieces from falling outside both.
    private const float Tolerance = 1e-5f;

    public Rect Bounds => Rect.Around(Points).Inflated(Radius);

    /// <summary>
    /// This piece as the matrix places it, written into <paramref name="buffer"/>. Circles stay round.
    /// </summary>
    public Convex Transformed(Matrix3x2 matrix, Vector2[] buffer)
    {
        for (var i = 0; i < Points.Length; i++)
        {
            buffer[i] = Vector2.Transform(Points[i], matrix);
        }

        var scale = Geometry.ScaleOf(matrix);
        return new(buffer, Radius * Math.Max(scale.X, scale.Y));
    }

    /// <summary>The nearest point of this piece; a point inside is its own answer.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var onOutline = ClosestOnOutline(point);
        return Encloses(point) || Vector2.Distance(point, onOutline) <= Radius + Tolerance
            ? point
            : Maths.MoveTowards(onOutline, point, Radius);
    }

    public bool Overlaps(Convex other) => Reaches(other) || other.Reaches(this) || Crosses(other);

    private (Vector2 Start, Vector2 End) Edge(int index) => (Points[index], Points[(index + 1) % Points.Length]);

    private bool Encloses(Vector2 point)
    {
        var (isLeftOfAny, isRightOfAny) = (false, false);
        for (var i = 0; i < Points.Length; i++)
        {
            var (start, end) = Edge(i);
            var side = Vector2.Cross(end - start, point - start);
            isLeftOfAny |= side > 0;
            isRightOfAny |= side < 0;
        }

        return Points.Length > 2 && isLeftOfAny != isRightOfAny;
    }

    private Vector2 ClosestOnOutline(Vector2 point)
    {
        var closest = Points[0];
        for (var i = 0; i < Points.Length; i++)
        {
            var (start, end) = Edge(i);
            closest = Geometry.Nearer(point, closest, Geometry.ClosestPointOnSegment(point, start, end));
        }

        return closest;
    }

    private bool Reaches(Convex other)
    {
        foreach (var corner in other.Points)
        {
            if (Vector2.Distance(corner, ClosestPoint(corner)) <= other.Radius)
            {
                return true;
            }
        }

        return false;
    }

    private bool Crosses(Convex other)
    {
        for (var i = 0; i < Points.Length; i++)
        {
            var (start, end) = Edge(i);
            for (var j = 0; j < other.Points.Length; j++)
            {
                var (otherStart, otherEnd) = other.Edge(j);
                if (Geometry.StepsToSegment(start, end - start, otherStart, otherEnd) is >= 0 and <= 1)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
