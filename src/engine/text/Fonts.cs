using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>The typefaces built into the engine, so that text looks the same on every machine.</summary>
internal static class Fonts
{
    private static readonly SKTypeface[] Faces = [.. Enum.GetValues<FontWeight>().Select(Load)];

    internal static SKTypeface Typeface(FontWeight weight) => Faces[(int)weight];

    /// <summary>A new font whose letters keep their proportions at every scale.</summary>
    internal static SKFont Create(FontWeight weight, float size) => new(Typeface(weight), size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static SKTypeface Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
