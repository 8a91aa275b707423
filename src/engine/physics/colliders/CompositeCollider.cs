using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>
/// One collider made of all those on and under its object that are marked <see cref="Collider.IsUsedByComposite"/>.
/// Queries and reports name it in their place, and it follows as parts join and leave.
/// </summary>
public sealed class CompositeCollider : Collider
{
    private readonly List<Convex> gathered = [];

    public override Rect Bounds => BoundsOf(Pieces);

    internal override ReadOnlySpan<Convex> Pieces
    {
        get
        {
            gathered.Clear();
            Gather(SceneObject);
            return CollectionsMarshal.AsSpan(gathered);
        }
    }

    private protected override IEnumerable<Convex> MakePieces() => [];

    private void Gather(SceneObject from)
    {
        for (var i = 0; i < from.Components.Count; i++)
        {
            if (from.Components[i] is Collider { Enabled: true } part && part != this && part.Owner == this)
            {
                gathered.AddRange(part.Pieces);
            }
        }

        foreach (var child in from.Transform.Children)
        {
            if (child.SceneObject is { IsActiveSelf: true, IsDestroyed: false })
            {
                Gather(child.SceneObject);
            }
        }
    }
}
