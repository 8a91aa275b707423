using System.Xml.Linq;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// What some elements of an SVG file draw, and the tight rectangle around it, in the file's coordinates.
/// </summary>
internal sealed record SvgPicture(SKPicture Picture, Rect Bounds)
{
    public bool IsEmpty => Bounds is not { Width: > 0, Height: > 0 };

    public static SvgPicture Of(IReadOnlyList<XElement> elements)
    {
        using var scene = new SvgScene(elements);
        var shown = scene.Shapes.Select(scene.BoundsOf).Where(bounds => !bounds.IsEmpty);
        var tight = shown.DefaultIfEmpty().Aggregate(SKRect.Union);

        // Out to whole units, without a rounding error adding one.
        SKRect whole = SKRectI.Ceiling(SKRect.Inflate(tight, -0.01f, -0.01f), outwards: true);
        return new(scene.Record(), whole.ToRect());
    }

    /// <summary>The element's <c>data-pivot</c> in the file's coordinates, if it has one.</summary>
    public static Vector2? PivotOf(XElement element) =>
        element.Numbers("data-pivot") is [var x, var y] ? MatrixInside(element).MapPoint(x, y) : null;

    /// <summary>What takes the coordinates inside an element's transform to the file's.</summary>
    public static SKMatrix MatrixInside(XElement element)
    {
        var probe = new XElement(SvgElements.Namespace + "path", new XAttribute("d", "M0 0h1v1"));
        var chain = element.AncestorsAndSelf().Attributes("transform").ToList();
        if (chain.Count == 0)
        {
            return SKMatrix.Identity;
        }

        probe.SetAttributeValue("transform", string.Join(' ', chain.Select(transform => transform.Value).Reverse()));
        using var scene = new SvgScene([new XElement(SvgElements.Namespace + "svg", probe)]);
        return scene.MatrixOf(scene.Shapes[0]);
    }

    /// <summary>Draws several pictures over each other, as one sprite.</summary>
    public static VectorSprite ToSprite(string name, IReadOnlyList<SvgPicture> pictures, Vector2 pivot, Rect frame) =>
        Sprite.Paint(name, Rect.FromMinMax(frame.Min - pivot, frame.Max - pivot).ToSkia(), canvas =>
        {
            canvas.Translate(-pivot);
            foreach (var picture in pictures)
            {
                canvas.DrawPicture(picture.Picture);
            }
        });

    public VectorSprite ToSprite(string name, Vector2 pivot, Rect? frame = null) =>
        ToSprite(name, [this], pivot, frame ?? Bounds);
}
