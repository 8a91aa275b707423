namespace Quillmere.Engine;

/// <summary>Tells the row or column around its object how much room the object wants.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The width to give the object if there is room. A negative one leaves it to the object.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>The height to give the object if there is room. A negative one leaves it to the object.</summary>
    public float PreferredHeight { get; set; } = -1;

    /// <summary>The object's share of the room that is left over along the row or column.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps the object out of the layout, where its own anchors put it.</summary>
    public bool IsIgnored { get; set; }

    internal float Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;
}
