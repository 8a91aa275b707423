using System.Runtime.InteropServices;

namespace Quillmere.Engine;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public int ChildCount => children.Count;

    /// <summary>A live view of the children. Copy it before a loop that adds, moves or reorders them.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children; a write is clamped to the places there are.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the other transform or lies anywhere under it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Makes this the last child of a parent or, without one, a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"\"{this}\" cannot be put under itself.");
        }

        var (position, angle, scale) = (Position, Angle, WorldScale);
        SceneObject.MoveToRootOf(parent is null ? SceneObject.Scene : null);
        Parent?.children.Remove(this);
        Parent = parent;
        Parent?.children.Add(this);
        Invalidate();

        if (keepWorldPose)
        {
            (Position, Angle) = (position, angle);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            LocalScale = new(Undo(0), Undo(1), Undo(2));

            float Undo(int axis) => parentScale[axis] == 0 ? LocalScale[axis] : scale[axis] / parentScale[axis];
        }

        SceneObject.RefreshActivity();
    }
}
