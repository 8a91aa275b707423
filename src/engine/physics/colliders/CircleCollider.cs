namespace Quillmere.Engine;

/// <summary>
/// A disc around the object's origin. Under an uneven scale it stays round and follows the larger axis.
/// </summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override IEnumerable<Convex> MakePieces() => Radius > 0 ? [new([Vector2.Zero], Radius)] : [];
}
