/*
 * Builds a rectangle from half its size each way; a new size goes through Reshape, so the cached
 * pieces are made again.
 */
namespace Quillmere.Engine;

/// <summary>A rectangle around the object's origin.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override IEnumerable<Convex> MakePieces()
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        return Decomposition.OfPolygon([new(-x, -y), new(x, -y), new(x, y), new(-x, y)]);
    }
}
