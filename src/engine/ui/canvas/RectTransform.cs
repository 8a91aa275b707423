namespace Quillmere.Engine;

/// <summary>
/// The transform of an interface element: a rectangle fastened to its parent's rectangle. Anchors and pivot are shares
/// of a rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.
/// </summary>
public sealed class RectTransform : Transform
{
    private float z;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of the rectangle that is the transform's position, about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Where the pivot is, measured from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X }; }
    public float Height { get => Size.Y; set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in the transform's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, z);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            Change(ref z, value.Z);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Gives the rectangle a size and puts its centre at (x, y) from a point of the parent.</summary>
    public RectTransform Place(Vector2 anchor, float x, float y, float width, float height)
    {
        (AnchorMin, AnchorMax, Pivot) = (anchor, anchor, Anchor.Center);
        (AnchoredPosition, SizeDelta) = (new(x, y), new(width, height));
        return this;
    }

    /// <summary>Gives the rectangle a size and puts its centre at (x, y) from the parent's.</summary>
    public RectTransform Place(float x, float y, float width, float height) =>
        Place(Anchor.Center, x, y, width, height);

    /// <summary>Fills the parent, but for a margin all round.</summary>
    public RectTransform Stretch(float margin) => Stretch(margin, margin, margin, margin);

    /// <summary>Fills the parent, but for these margins.</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        SetOffsets(new(left, bottom), new(-right, -top));
        return this;
    }

    /// <summary>Makes a strip across the parent that hangs from its top edge, and grows downward.</summary>
    public RectTransform DockTop(float height, float gap = 0, float sides = 0) => Dock(1, height, -gap, sides);

    /// <summary>Makes a strip across the parent that stands on its bottom edge, and grows upward.</summary>
    public RectTransform DockBottom(float height, float gap = 0, float sides = 0) => Dock(0, height, gap, sides);

    private RectTransform Dock(float edge, float height, float y, float sides)
    {
        (AnchorMin, AnchorMax, Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        (AnchoredPosition, SizeDelta) = (new(0, y), new(-2 * sides, height));
        return this;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
