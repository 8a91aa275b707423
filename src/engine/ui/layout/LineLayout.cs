namespace Quillmere.Engine;

/// <summary>
/// A row or column. An item keeps its own size unless it asks for one: through a <see cref="LayoutElement"/>, by being
/// a label, or by fitting its content. Those that ask shrink in proportion when the line is too short.
/// </summary>
public abstract class LineLayout(Axis direction) : SpacedLayout
{
    /// <summary>Makes every item as wide as the column, or as high as the row.</summary>
    public bool StretchItems { get; set; }

    internal override void Arrange(Axis axis)
    {
        if (axis == direction)
        {
            ArrangeAlong();
            return;
        }

        var room = Math.Max(0, Room(axis));
        foreach (var item in CollectItems())
        {
            var size = StretchItems ? room
                : Asked(item, axis) is { } asked ? Math.Min(asked, room)
                : item.Size.Along(axis);
            Put(item, axis, StartOf(size, axis), size);
        }
    }

    private protected override float MeasureItems(Axis axis)
    {
        var items = CollectItems();
        var length = 0f;
        foreach (var item in items)
        {
            var size = Asked(item, axis) ?? item.Size.Along(axis);
            length = axis == direction ? length + size : Math.Max(length, size);
        }

        return axis == direction ? length + Gaps(items.Length) : length;
    }

    private static LayoutElement? ElementOf(RectTransform item) => item.SceneObject.GetEnabled<LayoutElement>();

    private void ArrangeAlong()
    {
        var items = CollectItems();
        var (rigid, asked, flex) = (Gaps(items.Length), 0f, 0f);
        foreach (var item in items)
        {
            var wish = Asked(item, direction);
            rigid += wish is null ? item.Size.Along(direction) : 0;
            asked += wish ?? 0;
            flex += ElementOf(item)?.Flex ?? 0;
        }

        var spare = Room(direction) - rigid - asked;
        var squeeze = spare < 0 && asked > 0 ? Math.Max(0, 1 + spare / asked) : 1;
        var share = spare > 0 && flex > 0 ? spare / flex : 0;
        var start = StartOf(rigid + asked * squeeze + flex * share, direction);
        foreach (var item in items)
        {
            var size = Asked(item, direction) * squeeze + (ElementOf(item)?.Flex ?? 0) * share
                ?? item.Size.Along(direction);
            Put(item, direction, start, size);
            start += size + Spacing;
        }
    }

    private float? Asked(RectTransform item, Axis axis)
    {
        var element = ElementOf(item);
        if (element?.Preferred(axis) >= 0)
        {
            return element.Preferred(axis);
        }

        if (element?.Flex > 0 && axis == direction)
        {
            return 0;
        }

        return item.SceneObject.Get<IContentSized>() is { } content && (content is Label || content.Fits(axis))
            ? content.Measure(axis)
            : null;
    }
}
