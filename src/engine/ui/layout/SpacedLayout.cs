namespace Quillmere.Engine;

/// <summary>
/// What rows, columns and grids share: padding, gaps, alignment, and sizing themselves to their items.
/// </summary>
public abstract class SpacedLayout : LayoutGroup, IContentSized
{
    public Padding Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>
    /// Where the items gather when they do not fill the group; one of the <see cref="Anchor"/> points.
    /// </summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the group as wide as its items need.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the group as high as its items need.</summary>
    public bool FitHeight { get; set; }

    float IContentSized.Measure(Axis axis) => MeasureItems(axis) + Padding.Total(axis);

    private protected abstract float MeasureItems(Axis axis);

    private protected float Room(Axis axis) => this.RectTransform.Size.Along(axis) - Padding.Total(axis);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>Where a run of this length starts, measured from the left or top edge.</summary>
    private protected float StartOf(float length, Axis axis) =>
        Padding.Leading(axis) + (Room(axis) - length) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);
}
