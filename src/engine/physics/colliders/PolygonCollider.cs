namespace Quillmere.Engine;

/// <summary>
/// All that lies inside any of its closed paths. A path may be concave, run either way round or cross itself; one that
/// encloses nothing adds nothing.
/// </summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[][] paths = [];

    /// <summary>The paths, in the object's own space. A write takes a copy.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Paths
    {
        get => paths;
        set => Reshape(ref paths, [.. value.Select(path => path.ToArray())]);
    }

    /// <summary>The first path. A write makes it the only one.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => paths.FirstOrDefault() ?? [];
        set => Paths = [value];
    }

    /// <summary>
    /// Says that each path outlines a band, its first point facing its last, the second the last but one, and so on.
    /// Such a shape is solid along its whole length however it loops and twists.
    /// </summary>
    public bool IsRibbon { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Convex> MakePieces() =>
        paths.SelectMany(path => IsRibbon ? Decomposition.OfRibbon(path) : Decomposition.OfPolygon(path));
}
