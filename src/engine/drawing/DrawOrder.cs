/*
 * Ranks renderers by layer, then sorting order, then depth. DrawList sorts by the key from Of and
 * breaks ties by the order of adding; Compare has no such walk, so it finds where two renderers'
 * sorting groups part and breaks ties by hierarchy.
 */
namespace Quillmere.Engine;

/// <summary>Where a renderer comes among the others, hierarchy order aside. The greater is drawn in front.</summary>
internal readonly record struct DrawOrder(int Layer, int Order, float Z) : IComparable<DrawOrder>
{
    public static DrawOrder Of(Renderer renderer) =>
        new(renderer.LayerRank, renderer.SortingOrder, renderer.Transform.Position.Z);

    /// <summary>The whole order for any two renderers; for picking, since drawing gets it from its walk.</summary>
    public static int Compare(Renderer first, Renderer second)
    {
        // The first pair that differs holds the two that are sorted against each other. Zip stops
        // at the shorter chain, so a group and a renderer inside it yield no pair, and count as
        // equal.
        var (a, b) = WithinGroups(first).Zip(WithinGroups(second)).FirstOrDefault(pair => pair.First != pair.Second);
        if (a is null)
        {
            return 0;
        }

        return Of(a).CompareTo(Of(b)) is not 0 and var order
            ? order
            : HierarchyPath(a.Transform).AsSpan().SequenceCompareTo(HierarchyPath(b.Transform));
    }

    /// <summary>
    /// Depth is compared the other way round: z 1 ranks above z 5, and so is drawn in front.
    /// </summary>
    public int CompareTo(DrawOrder other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : other.Z.CompareTo(Z);

    private static IEnumerable<Renderer> WithinGroups(Renderer renderer)
    {
        var chain = new Stack<Renderer>([renderer]);
        for (var holder = renderer.Transform; holder is not null; holder = holder.Parent)
        {
            if (holder.SceneObject.Get<SortingGroup>() is { Enabled: true } group && group != renderer)
            {
                chain.Push(group);
            }
        }

        // A stack lists the last pushed first, so the chain runs from the outermost group down to
        // the renderer.
        return chain;
    }

    /// <summary>
    /// Sibling indices from the root down. A parent's path begins its child's, and the shorter
    /// ranks lower, so the child is in front.
    /// </summary>
    private static int[] HierarchyPath(Transform transform) => transform.Parent is { } parent
        ? [.. HierarchyPath(parent), transform.SiblingIndex]
        : [Scenes.AllRoots.ToList().IndexOf(transform.SceneObject)];
}
