using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Quillmere.Engine;

/// <summary>
/// Some elements of an SVG file as the SVG library understands them, with the transforms and styles of their
/// ancestors but without the rest of the file. Everything comes out in the file's coordinates, y down.
/// </summary>
internal sealed class SvgScene : IDisposable
{
    // How far from the origin a file may draw. The view box is widened to this, since things may start outside it.
    private const int Reach = 4096;

    // The library keeps caches of its own and does not promise that they are safe to share between threads.
    private static readonly Lock Gate = new();

    private readonly SKSvg svg = new();

    /// <param name="elements">They are shown even if hidden, and guides among them count as shapes.</param>
    public SvgScene(IReadOnlyList<XElement> elements)
    {
        var ancestors = elements.SelectMany(element => element.Ancestors()).ToHashSet();
        var source = elements[0].AncestorsAndSelf().Last();
        var root = Copy(source);
        root.Add(source.Descendants().Where(element => element.IsClipPath).DistinctBy(element => element.Id));
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"));
        root.SetAttributeValue("width", 2 * Reach);
        root.SetAttributeValue("height", 2 * Reach);

        svg.Settings.TypefaceProviders = [new BuiltInTypefaces()];
        lock (Gate)
        {
            svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
            Shapes = [.. VisibleShapes(svg.RetainedSceneGraph!.Root)];
        }

        XElement Copy(XElement original)
        {
            var copy = ancestors.Contains(original)
                ? new XElement(original.Name, original.Attributes(), original.Elements().Where(IsWanted).Select(Copy))
                : new XElement(original);
            var isWhole = !ancestors.Contains(original);
            copy.Descendants().Where(inner => inner.IsDefinition || (inner.IsGuide && isWhole)).Remove();
            copy.SetAttributeValue("display", null);
            return copy;
        }

        bool IsWanted(XElement element) => ancestors.Contains(element) || elements.Contains(element);
    }

    public IReadOnlyList<SvgSceneNode> Shapes { get; }

    /// <summary>What takes a shape's own coordinates to the file's.</summary>
    public SKMatrix MatrixOf(SvgSceneNode shape) =>
        svg.SkiaModel.ToSKMatrix(shape.TotalTransform).PostConcat(SKMatrix.CreateTranslation(-Reach, -Reach));

    /// <summary>A new path of the shape's geometry; a text has none.</summary>
    public SKPath? PathOf(SvgSceneNode shape)
    {
        var path = shape.HitTestPath is { } geometry ? svg.SkiaModel.ToSKPath(geometry) : null;
        path?.Transform(MatrixOf(shape));
        return path;
    }

    /// <summary>The rectangle around a shape and its stroke, as far as the clip paths above it let them show.</summary>
    public SKRect BoundsOf(SvgSceneNode shape)
    {
        var matrix = MatrixOf(shape);
        using var path = PathOf(shape);
        var bounds = path?.TightBounds ?? matrix.MapRect(svg.SkiaModel.ToSKRect(shape.GeometryBounds));
        var stretch = Math.Max(matrix.AxisScales().X, matrix.AxisScales().Y);
        var margin = (shape.Stroke?.StrokeWidth ?? 0) / 2 * stretch;
        bounds.Inflate(margin, margin);
        for (var node = shape; node is not null; node = node.Parent)
        {
            using var clip = node.ClipPath is null ? null : svg.SkiaModel.ToSKPath(node.ClipPath);
            bounds = clip is null ? bounds : SKRect.Intersect(bounds, MatrixOf(node).MapRect(clip.TightBounds));
        }

        return bounds;
    }

    /// <summary>A new picture of all that is drawn.</summary>
    public SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach));
        canvas.Translate(-Reach, -Reach);
        svg.Picture!.Playback(canvas);
        return recorder.EndRecording();
    }

    public void Dispose() => svg.Dispose();

    private static IEnumerable<SvgSceneNode> VisibleShapes(SvgSceneNode node) =>
        node.IsDisplayNone || node.Element is Svg.SvgClipPath ? []
        : node.Element is Svg.SvgPathBasedElement and not Svg.SvgGroup or Svg.SvgText ? [node]
        : node.Children.SelectMany(VisibleShapes);

    private sealed class BuiltInTypefaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            Fonts.Typeface(fontWeight >= SKFontStyleWeight.Bold ? FontWeight.ExtraBold : FontWeight.SemiBold);
    }
}
