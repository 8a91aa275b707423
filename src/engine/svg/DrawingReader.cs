/*
 * Turns the XML tree of an SVG file into a tree of parts: Read makes the root, then ReadContent
 * and ReadPart call each other down the named groups. Shapes without an id are gathered into
 * pictures between the named parts, so Content keeps the painting order. Areas and pivots stay in
 * the file's coordinates; only a guide's points are moved to its pivot.
 */
using System.Xml.Linq;

namespace Quillmere.Engine;

/// <summary>Splits an SVG file into its named parts.</summary>
internal static class DrawingReader
{
    public static DrawingPart Read(string path, XElement root) => new()
    {
        Name = Path.GetFileNameWithoutExtension(path),
        Pivot = root.ViewBox.Center,
        Area = root.ViewBox,
        Content = ReadContent(root),
    };

    private static DrawingPart ReadPart(XElement element)
    {
        var content = element.Name.LocalName == "g" ? ReadContent(element) : [SvgPicture.Of([element])];
        var matrix = SvgPicture.MatrixInside(element);

        // A group that shows nothing at first is as large as what it may show later.
        var areas = DrawingPart.VisibleIn(content).Select(picture => picture.Bounds).ToList() is [_, ..] visible
            ? visible
            : content.OfType<DrawingPart>().Select(child => child.Area);
        // With nothing to measure, the area is an empty rectangle where the element's own origin
        // lands: translate(30 40) gives 30, 40, 0, 0.
        var area = areas.DefaultIfEmpty(new(matrix.TransX, matrix.TransY, 0, 0)).Aggregate((a, b) => a.Union(b));
        return new()
        {
            Name = element.Id!,
            IsHidden = element.IsHidden,
            Pivot = SvgPicture.PivotOf(element) ?? area.Center,
            Area = area,
            Content = content,
        };
    }

    private static DrawingPart ReadGuide(XElement element)
    {
        using var scene = new SvgScene([element]);
        // Exactly one shape with a geometry is accepted; two shapes, or a text, end in the
        // exception.
        using var path = (scene.Shapes is [var shape] ? scene.PathOf(shape) : null)
            ?? throw new InvalidDataException($"The guide \"{element.Id}\" has no shape.");
        var area = path.TightBounds.ToRect();
        var pivot = SvgPicture.PivotOf(element) ?? area.Center;
        return new()
        {
            Name = element.Id!,
            IsHidden = element.IsHidden,
            Pivot = pivot,
            Area = area,
            Guide = Guide.Of(element.Name.LocalName, path, DrawingPart.FileToLocalAround(pivot)),
        };
    }

    private static List<object> ReadContent(XElement group)
    {
        var content = new List<object>();
        var unnamed = new List<XElement>();
        Visit(group);
        EndUnnamed();
        return content;

        void Visit(XElement parent)
        {
            foreach (var element in parent.Elements().Where(element => !element.IsDefinition))
            {
                // An unnamed wrapper is opened so that named elements inside it become parts. Its
                // transform still counts, as SvgScene copies the ancestors of what it shows.
                if (element.Id is null && element.Descendants().Any(inner => inner.Id is not null))
                {
                    Visit(element);
                }
                else if (element is { Id: null, IsGuide: false, IsHidden: false })
                {
                    unnamed.Add(element);
                }
                else if (element is { Id: not null, IsGuide: false })
                {
                    // What came before is closed first to stay behind this part: shape, named
                    // group, shape gives picture, part, picture.
                    EndUnnamed();
                    content.Add(ReadPart(element));
                }
                else if (element.Id is not null)
                {
                    // A guide paints nothing, so the shapes on both sides of it may share one
                    // picture.
                    content.Add(ReadGuide(element));
                }
            }
        }

        void EndUnnamed()
        {
            // SvgPicture.Of reads the first element, so it must not get an empty list.
            if (unnamed.Count > 0 && SvgPicture.Of(unnamed) is { IsEmpty: false } picture)
            {
                content.Add(picture);
            }

            unnamed.Clear();
        }
    }
}
