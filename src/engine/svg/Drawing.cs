namespace Quillmere.Engine;

/// <summary>
/// An SVG file that is both a picture and a layout: each element with an id is a part, and becomes a scene object where
/// it is drawn. The middle of the view box is the origin. A drawing owns its sprites' images; dispose it to free them.
/// </summary>
public sealed class Drawing : IDisposable
{
    private readonly Dictionary<string, DrawingPart> parts = [];
    private readonly Dictionary<SvgPicture, VectorSprite> sprites = [];
    private readonly Dictionary<string, VectorSprite> flattened = [];

    internal Drawing(DrawingPart root)
    {
        Root = root;
        foreach (var part in root.SelfAndDescendants())
        {
            if (part != root && !parts.TryAdd(part.Name, part))
            {
                throw new InvalidDataException($"{root} has two parts named \"{part}\".");
            }

            foreach (var picture in part.Content.OfType<SvgPicture>())
            {
                sprites[picture] = picture.ToSprite(part.Name, part.Pivot);
            }
        }
    }

    /// <summary>The whole file. Its bounds are the view box.</summary>
    internal DrawingPart Root { get; }

    public DrawingPart this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"{Root} has no part named \"{name}\".");

    internal DrawingPart? Find(string name) => parts.GetValueOrDefault(name);

    /// <summary>A point in the file's coordinates as a point in the space of the built root.</summary>
    public Vector2 ToLocal(float x, float y) => Vector2.Transform(new(x, y), Root.FileToLocal);

    /// <summary>All that a part shows at first, its children included, as one sprite about the part's pivot.</summary>
    public Sprite SpriteOf(string name)
    {
        var part = this[name];
        return flattened.GetValueOrDefault(name)
            ?? (flattened[name] = SvgPicture.ToSprite(name, [.. part.VisiblePictures], part.Pivot, part.Area));
    }

    /// <summary>
    /// Rasterises every part ahead of its first draw. Needs no run, so it can be done in the background.
    /// </summary>
    /// <param name="pixelsPerUnit">The camera's, times any scale that the drawing will be shown at.</param>
    public Drawing Prepare(float pixelsPerUnit)
    {
        foreach (var sprite in sprites.Values)
        {
            sprite.Prepare(pixelsPerUnit);
        }

        return this;
    }

    /// <summary>Builds the whole drawing, or one part of it, as a new inert tree.</summary>
    public SceneObject Build(string? partName = null)
    {
        var part = partName is null ? Root : this[partName];
        var root = new SceneObject(part.Name);
        Fill(root, part);
        return root;
    }

    /// <summary>Builds the whole drawing on and under an object that exists.</summary>
    public void BuildInto(SceneObject root) => Fill(root, Root);

    public void Dispose()
    {
        foreach (var sprite in sprites.Values.Concat(flattened.Values))
        {
            sprite.Dispose();
        }
    }

    // What a part draws before its first child is on its own object. The rest needs children to keep its place.
    private void Fill(SceneObject holder, DrawingPart part)
    {
        holder.Add(new DrawnPart(part));
        var isFirst = true;
        foreach (var item in part.Content)
        {
            if (item is DrawingPart child)
            {
                var built = holder.AddChild(child.Name);
                built.SetActive(!child.IsHidden);
                built.Transform.LocalPosition2D = Vector2.Transform(child.Pivot, part.FileToLocal);
                Fill(built, child);
                isFirst &= child.Guide is not null;
            }
            else
            {
                var carrier = isFirst ? holder : holder.AddChild($"{part.Name} (more)");
                carrier.Add(new SpriteRenderer { Sprite = sprites[(SvgPicture)item] });
                isFirst = false;
            }
        }
    }
}
