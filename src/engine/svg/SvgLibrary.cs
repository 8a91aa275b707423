using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Quillmere.Engine;

/// <summary>
/// Makes sprites and drawings of SVG files that may refer to each other. It keeps its sprites for good, but what it
/// has read for a drawing only while a drawing uses it. It needs no run, and may be used from any thread.
/// </summary>
/// <param name="read">Gives the text of the file at a path with forward slashes.</param>
public sealed class SvgLibrary(Func<string, string> read)
{
    private const int DeepestReference = 16;

    private readonly ConcurrentDictionary<string, XElement> files = new();
    private readonly ConcurrentDictionary<string, VectorSprite> sprites = new();
    private readonly ConcurrentDictionary<string, WeakReference<DrawingPart>> drawings = new();

    /// <summary>
    /// For <c>file.svg#id</c>, that element, framed tightly, with its pivot at its <c>data-pivot</c> or else the
    /// file's origin. For <c>file.svg</c>, the whole view box with its pivot in the middle.
    /// </summary>
    public VectorSprite Sprite(string reference) => sprites.GetOrAdd(reference, LoadSprite);

    /// <summary>A new drawing of the file, for the caller to dispose.</summary>
    public Drawing Drawing(string path)
    {
        if (!drawings.TryGetValue(path, out var known) || !known.TryGetTarget(out var root))
        {
            root = DrawingReader.Read(path, SelfContained(path));
            drawings[path] = new(root);
            files.TryRemove(path, out _);
        }

        return new(root);
    }

    private static (string Path, string? Id) Split(string reference) =>
        reference.Split('#') is [var path, var id] ? (path, id) : (reference, null);

    private static string Resolve(string relativePath, string from) =>
        relativePath == "" ? from : new Uri(new Uri($"art://files/{from}"), relativePath).AbsolutePath[1..];

    private static XElement Find(XElement root, string path, string? id) =>
        root.Descendants().FirstOrDefault(element => id is not null && element.Id == id)
        ?? throw new KeyNotFoundException($"There is no \"{id}\" in {path}.");

    private VectorSprite LoadSprite(string reference)
    {
        var (path, id) = Split(reference);
        var root = SelfContained(path);
        if (id is null)
        {
            return SvgPicture.Of([root]).ToSprite(reference, root.ViewBox.Center, root.ViewBox);
        }

        var element = Find(root, path, id);
        return SvgPicture.Of([element]).ToSprite(reference, SvgPicture.PivotOf(element) ?? Vector2.Zero);
    }

    private XElement File(string path) => files.GetOrAdd(path, Parse);

    // Clip paths travel into other files with what they clip, so their ids are made unique to this one.
    private XElement Parse(string path)
    {
        var root = XElement.Parse(read(path));
        var prefix = string.Concat(path.Select(character => char.IsAsciiLetterOrDigit(character) ? character : '_'));
        foreach (var element in root.Descendants())
        {
            element.SetAttributeValue("id", element.IsClipPath ? prefix + element.Id : element.Id);
            element.SetAttributeValue("clip-path", element.Attribute("clip-path")?.Value.Replace("#", $"#{prefix}"));
        }

        return root;
    }

    /// <summary>A copy of the file with every <c>use</c> replaced by a group that holds what it refers to.</summary>
    private XElement SelfContained(string path)
    {
        var root = new XElement(File(path));
        Inline(root, path, 0);
        return root;
    }

    private void Inline(XElement tree, string path, int depth)
    {
        if (depth > DeepestReference)
        {
            throw new InvalidDataException($"The references in {path} go round in a circle.");
        }

        foreach (var use in tree.DescendantsAndSelf(SvgElements.Namespace + "use").ToList())
        {
            var (relativePath, id) = Split((string?)use.Attribute("href") ?? "");
            var source = Resolve(relativePath, path);
            var copy = new XElement(Find(File(source), source, id));
            if (source != path)
            {
                copy.Add(File(source).Descendants().Where(element => element.IsClipPath));
            }

            Inline(copy, source, depth + 1);
            copy.DescendantsAndSelf().Where(element => !element.IsClipPath).Attributes("id").Remove();

            // A clip path may hold shapes but no groups.
            if (use.Parent is { IsClipPath: true })
            {
                var transforms = use.Attributes("transform").Concat(copy.Attributes("transform"));
                copy.SetAttributeValue("transform", string.Join(' ', transforms.Select(each => each.Value)));
                use.ReplaceWith(copy);
                continue;
            }

            use.Name = SvgElements.Namespace + "g";
            use.SetAttributeValue("href", null);
            use.Add(copy);
        }
    }
}
