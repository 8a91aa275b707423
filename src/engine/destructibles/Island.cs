namespace Quillmere.Engine;

/// <summary>Texels of a texture that hang together, kept as unbroken stretches of its rows.</summary>
internal sealed class Island
{
    private const int RowsBetweenCorners = 8;

    private readonly List<Stretch> stretches = [];
    private Vector2 moment;

    public int SolidTexels { get; private set; }

    /// <summary>The centre of the solid texels, in texels.</summary>
    public Vector2 Centroid => moment / Math.Max(1, SolidTexels);

    /// <summary>Enough points of the rim to wrap a hull around, in texels.</summary>
    public IEnumerable<Vector2> Rim => stretches
        .Where(stretch => (stretch.Y - stretches[0].Y) % RowsBetweenCorners == 0 || stretch.Y == stretches[^1].Y)
        .SelectMany(stretch => new Vector2[] { new(stretch.Start, stretch.Y), new(stretch.End, stretch.Y) });

    /// <summary>Every island of a texture, the largest first.</summary>
    public static List<Island> FindAll(Texture texture)
    {
        var found = StretchesOf(texture);

        // Each stretch points at one that it is joined to; the one that points at itself stands for the island.
        var joinedTo = Enumerable.Range(0, found.Count).ToArray();
        for (int i = 0, above = 0; i < found.Count; i++)
        {
            var (y, start, end, _) = found[i];
            while (found[above].Y < y - 1 || (found[above].Y == y - 1 && found[above].End <= start))
            {
                above++;
            }

            for (var other = above; found[other].Y < y && found[other].Start < end; other++)
            {
                joinedTo[RootOf(i)] = RootOf(other);
            }
        }

        var islands = new Dictionary<int, Island>();
        for (var i = 0; i < found.Count; i++)
        {
            (islands[RootOf(i)] = islands.GetValueOrDefault(RootOf(i)) ?? new()).Add(found[i]);
        }

        return [.. islands.Values.OrderByDescending(island => island.SolidTexels)];

        int RootOf(int i)
        {
            while (joinedTo[i] != i)
            {
                i = joinedTo[i] = joinedTo[joinedTo[i]];
            }

            return i;
        }
    }

    /// <summary>Takes this island out of a texture and, unless it is thrown away, into another of that size.</summary>
    public void Move(Texture from, Texture? to)
    {
        var source = from.EditPixels();
        var target = to is null ? [] : to.EditPixels();
        foreach (var (y, start, end, _) in stretches)
        {
            var range = (y * from.Width + start)..(y * from.Width + end);
            if (to is not null)
            {
                source[range].CopyTo(target[range]);
            }

            source[range].Clear();
        }
    }

    private static List<Stretch> StretchesOf(Texture texture)
    {
        List<Stretch> found = [];
        var pixels = texture.Pixels;
        for (var y = 0; y < texture.Height; y++)
        {
            var row = pixels.Slice(y * texture.Width, texture.Width);
            for (var end = 0; row[end..].IndexOfAnyExcept(0u) is >= 0 and var gap;)
            {
                var start = end + gap;
                end = row[start..].IndexOf(0u) is >= 0 and var length ? start + length : row.Length;
                found.Add(new(y, start, end, Texels.CountSolid(row[start..end])));
            }
        }

        return found;
    }

    private void Add(Stretch stretch)
    {
        stretches.Add(stretch);
        SolidTexels += stretch.Solid;
        moment += new Vector2((stretch.Start + stretch.End) / 2f, stretch.Y + 0.5f) * stretch.Solid;
    }

    private sealed record Stretch(int Y, int Start, int End, int Solid);
}
