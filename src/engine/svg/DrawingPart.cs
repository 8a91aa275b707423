namespace Quillmere.Engine;

/// <summary>
/// A named group or a guide of a drawing. Its transforms are worked into its picture, so the object that is built
/// from it starts upright and at scale 1.
/// </summary>
public sealed class DrawingPart
{
    internal DrawingPart() { }

    public string Name { get; internal init; } = "";
    internal bool IsHidden { get; init; }

    /// <summary>The shape, if this part is a guide.</summary>
    public Guide? Guide { get; internal init; }

    /// <summary>
    /// The rectangle around the guide or around what shows at first, in world units around the pivot.
    /// </summary>
    public Rect Bounds => Area.Transformed(FileToLocal);

    public IEnumerable<DrawingPart> Children => Content.OfType<DrawingPart>();

    /// <summary>In the file's coordinates, like <see cref="Area"/>.</summary>
    internal Vector2 Pivot { get; init; }

    internal Rect Area { get; init; }

    /// <summary>
    /// The child parts and, as <see cref="SvgPicture"/>s, what lies between them, in the file's order.
    /// </summary>
    internal IReadOnlyList<object> Content { get; init; } = [];

    internal Matrix3x2 FileToLocal => FileToLocalAround(Pivot);

    /// <summary>What this part shows at first, that of its children included, from the back to the front.</summary>
    internal IEnumerable<SvgPicture> VisiblePictures => VisibleIn(Content);

    internal IEnumerable<DrawingPart> SelfAndDescendants() =>
        Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override string ToString() => Name;

    internal static Matrix3x2 FileToLocalAround(Vector2 pivot) =>
        Matrix3x2.CreateTranslation(-pivot) * VectorSprite.PictureToWorld;

    internal static IEnumerable<SvgPicture> VisibleIn(IEnumerable<object> content) =>
        content.SelectMany(item => item switch
        {
            SvgPicture picture => [picture],
            DrawingPart { IsHidden: false } child => child.VisiblePictures,
            _ => [],
        });
}
