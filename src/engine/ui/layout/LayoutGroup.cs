using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>Places the active children of its object. It takes over their anchors and positions.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> items = [];

    internal static bool Controls(RectTransform child) =>
        child.Parent?.SceneObject.Get<LayoutGroup>() is { Enabled: true } && TakesPart(child);

    internal abstract void Arrange(Axis axis);

    /// <summary>The children to place, in order. The span is good until the next call.</summary>
    private protected ReadOnlySpan<RectTransform> CollectItems()
    {
        items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform item && TakesPart(item))
            {
                items.Add(item);
            }
        }

        return CollectionsMarshal.AsSpan(items);
    }

    /// <summary>Gives an item a size, and a start that is measured from the group's left or top edge.</summary>
    private protected static void Put(RectTransform item, Axis axis, float start, float size)
    {
        var fullSize = item.Size.With(axis, size);
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = fullSize;
        item.AnchoredPosition = item.AnchoredPosition.With(
            axis, axis == Axis.Horizontal ? start + size * item.Pivot.X : -start - size * (1 - item.Pivot.Y));
    }

    private static bool TakesPart(RectTransform child) =>
        child.SceneObject is { IsActiveSelf: true, IsDestroyed: false }
        && child.SceneObject.Get<LayoutElement>() is not { Enabled: true, IsIgnored: true };
}
