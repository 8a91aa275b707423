namespace Quillmere.Engine;

/// <summary>An open chain of segments, solid from both sides.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>The chain, in the object's own space. A write takes a copy.</summary>
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    /// <summary>Half the thickness of the chain.</summary>
    public float Radius { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Convex> MakePieces()
    {
        Vector2[] points = [.. Points.Where(Geometry.IsFinite)];
        return points.Zip(points.Skip(1))
            .Where(ends => ends.First != ends.Second)
            .Select(ends => new Convex([ends.First, ends.Second], Math.Max(0, Radius)));
    }
}
