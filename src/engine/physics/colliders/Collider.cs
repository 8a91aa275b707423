namespace Quillmere.Engine;

/// <summary>
/// A shape that queries find, fingers touch and bodies run into. It moves with the nearest <see cref="Body"/> on or
/// above its object; without one it is a fixed obstacle that stands wherever its transform is put.
/// </summary>
public abstract class Collider : Component
{
    private Convex[]? localPieces;
    private Convex[] worldPieces = [];
    private Rect worldBounds;
    private int? placedVersion;

    /// <summary>Shifts the shape, in the object's own space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing; it reports what enters it, provided one of the two has a body.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Keeps this collider out of all trigger and contact reports, its own and those of others.</summary>
    public bool IsUnreported { get; set; }

    /// <summary>
    /// Makes this shape a part of the nearest <see cref="CompositeCollider"/> on or above its object.
    /// </summary>
    public bool IsUsedByComposite { get; set; }

    /// <summary>The surface; without one, that of the body, or else the default.</summary>
    public PhysicsMaterial? Material { get; set; }

    public Body? Body => SceneObject.GetEnabledInParents<Body>();

    /// <summary>The smallest upright rectangle around the shape, in the world.</summary>
    public virtual Rect Bounds => Pieces.IsEmpty ? BoundsOf([]) : worldBounds;

    /// <summary>Tells one spell of being enabled from the next, and orders colliders by when it began.</summary>
    internal int Serial { get; private set; }

    /// <summary>The collider in whose name this shape is found and reported.</summary>
    internal Collider Owner =>
        (IsUsedByComposite ? SceneObject.GetEnabledInParents<CompositeCollider>() : null) ?? this;

    /// <summary>The shape in the object's own space. It is a new array whenever the shape has changed.</summary>
    internal Convex[] LocalPieces => localPieces ??=
        [.. MakePieces().Select(piece => piece with { Points = [.. piece.Points.Select(point => point + Offset)] })];

    /// <summary>The shape in the world, as the transform stands now.</summary>
    internal virtual ReadOnlySpan<Convex> Pieces
    {
        get
        {
            if (placedVersion != Transform.Version)
            {
                Place();
            }

            return worldPieces;
        }
    }

    public bool Contains(Vector2 point) => DistanceTo(point) == 0;

    /// <summary>
    /// The nearest point of the shape. A point inside is its own answer, as is any if there is no shape.
    /// </summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Vector2? closest = null;
        foreach (var piece in Pieces)
        {
            var candidate = piece.ClosestPoint(point);
            closest = Geometry.Nearer(point, closest ?? candidate, candidate);
        }

        return closest ?? point;
    }

    /// <summary>How far a point is from the shape: 0 inside it, and infinite if there is no shape.</summary>
    internal float DistanceTo(Vector2 point) =>
        Pieces.IsEmpty ? float.PositiveInfinity : Vector2.Distance(point, ClosestPoint(point));

    public bool Overlaps(Collider other)
    {
        var otherBounds = other.Bounds;
        if (!Bounds.Overlaps(otherBounds))
        {
            return false;
        }

        var otherPieces = other.Pieces;
        foreach (var piece in Pieces)
        {
            var bounds = piece.Bounds;
            for (var i = 0; i < otherPieces.Length && bounds.Overlaps(otherBounds); i++)
            {
                if (bounds.Overlaps(otherPieces[i].Bounds) && piece.Overlaps(otherPieces[i]))
                {
                    return true;
                }
            }
        }

        return false;
    }

    protected override void OnEnable() => Serial = PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private protected abstract IEnumerable<Convex> MakePieces();

    /// <summary>Sets a field on which the shape depends.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        localPieces = null;
        worldPieces = [];
        placedVersion = null;
    }

    private protected Rect BoundsOf(ReadOnlySpan<Convex> pieces)
    {
        var bounds = pieces.IsEmpty ? Rect.FromCenter(Transform.Position2D, Vector2.Zero) : pieces[0].Bounds;
        foreach (var piece in pieces)
        {
            bounds = bounds.Union(piece.Bounds);
        }

        return bounds;
    }

    private void Place()
    {
        var local = LocalPieces;
        if (worldPieces.Length != local.Length)
        {
            worldPieces = Array.ConvertAll(local, piece => new Convex(new Vector2[piece.Points.Length]));
        }

        for (var i = 0; i < local.Length; i++)
        {
            worldPieces[i] = local[i].Transformed(Transform.LocalToWorld, worldPieces[i].Points);
        }

        worldBounds = BoundsOf(worldPieces);
        placedVersion = Transform.Version;
    }
}
