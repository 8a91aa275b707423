namespace Quillmere.Engine;

/// <summary>
/// Where a scene object is. The world is flat: y points up, objects turn about z only (degrees, counter-clockwise),
/// and z serves for ordering.
/// </summary>
public partial class Transform : IDestroyable
{
    private Matrix3x2 localToWorld;
    private bool isStale = true;
    private int version;

    public SceneObject SceneObject { get; internal set; } = null!;
    public bool IsDestroyed => SceneObject.IsDestroyed;

    public virtual Vector3 LocalPosition { get; set => Change(ref field, value); }
    public float LocalAngle { get; set => Change(ref field, value); }
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => new(Position2D, WorldZ);
        set => LocalPosition = new(ToParentSpace(value.AsVector2()), value.Z - (Parent?.WorldZ ?? 0));
    }

    /// <summary>The world position without its z, which a write leaves alone.</summary>
    public Vector2 Position2D
    {
        get => LocalToWorld.Translation;
        set => LocalPosition2D = ToParentSpace(value);
    }

    public Vector2 LocalPosition2D
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new(value, LocalPosition.Z);
    }

    public float Angle
    {
        get => (Parent?.Angle ?? 0) + LocalAngle * ParentHandedness;
        set => LocalAngle = (value - (Parent?.Angle ?? 0)) * ParentHandedness;
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child is scaled unevenly.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            Freshen();
            return localToWorld;
        }
    }

    /// <summary>
    /// The inverse of <see cref="LocalToWorld"/>; for an object scaled to nothing it only undoes the move.
    /// </summary>
    public Matrix3x2 WorldToLocal =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? inverse : Matrix3x2.CreateTranslation(-Position2D);

    /// <summary>
    /// Changes whenever this transform or an ancestor has; a cheap way to tell that a cache is stale.
    /// </summary>
    public int Version
    {
        get
        {
            Freshen();
            return version;
        }
    }

    private float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0);
    private int ParentHandedness => Parent?.LocalToWorld.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToLocal);

    public override string ToString() => SceneObject.Name;

    /// <summary>Sets a field on which this transform's place, or that of its children, depends.</summary>
    protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    // The descendants of a stale transform are always stale too, so the walk can stop there.
    private void Invalidate()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    private void Freshen()
    {
        if (!isStale)
        {
            return;
        }

        var turn = Maths.Direction(LocalAngle);
        var (position, scale) = (LocalPosition, LocalScale);
        var local = new Matrix3x2(
            turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        isStale = false;
        version++;
    }

    private Vector2 ToParentSpace(Vector2 worldPoint) => Parent?.ToLocal(worldPoint) ?? worldPoint;
}
