namespace Quillmere.Content;

/// <summary>An advertisement for one of Quillmere's own little businesses, shown in place of a real one.</summary>
internal sealed record HouseAd(string Id, string Name, string Slogan, Color Color)
{
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("spa", "Lily Pad Spa", "Hop in. The water's green.", Palette.Mint),
        new("toast", "Ember's Toast", "Ready in a single puff.", Palette.Sun),
        new("socks", "Sniff & Find", "No odd sock gets away.", Palette.Sky),
    ];

    /// <summary>The square scene that <see cref="Star"/> stands in.</summary>
    public Sprite Poster => Art.Sprite($"art/ads/posters/{Id}.svg");

    public Sprite Star => Art.Sprite($"art/ads/stars.svg#{Id}");

    /// <summary>The ads take turns.</summary>
    public static HouseAd Next() => All[Run.State<Turn>().Count++ % All.Count];

    private sealed class Turn
    {
        public int Count;
    }
}
