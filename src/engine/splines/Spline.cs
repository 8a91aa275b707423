namespace Quillmere.Engine;

/// <summary>A curve through control points. Places on it are fractions of its length, from 0 to 1.</summary>
public sealed class Spline : Component
{
    private Vector2[] points = [Vector2.Zero];
    private Polyline? line;

    /// <summary>The control points, in this object's space.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set => (points, line) = ([.. value], null);
    }

    /// <summary>When off, straight lines join the points.</summary>
    public bool IsSmooth { get; init; } = true;

    public bool IsClosed { get; init; }
    public int PointCount => points.Length;

    /// <summary>The curve in this object's space.</summary>
    internal Polyline Line => line ??= Polyline.Through(points, IsSmooth, IsClosed);

    /// <summary>A spline that follows a drawing's guide, to be added to the guide's object.</summary>
    public static Spline Along(Guide guide) =>
        new() { Points = guide.Points, IsClosed = guide.IsClosed, IsSmooth = false };

    /// <summary>Moves a control point to a place in the world.</summary>
    public void SetPoint(int index, Vector2 position)
    {
        var local = Transform.ToLocal(position);
        if (local != points[index])
        {
            (points[index], line) = (local, null);
        }
    }

    /// <summary>The place in the world that far along the curve.</summary>
    public Vector2 PointAt(float fraction) => Transform.ToWorld(Line.PointAt(fraction));

    /// <summary>The fraction at which the curve comes nearest to a place in the world.</summary>
    public float Project(Vector2 position) => Line.Project(Transform.ToLocal(position));
}
