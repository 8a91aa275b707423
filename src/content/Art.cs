using System.Collections.Frozen;

namespace Quillmere.Content;

/// <summary>
/// The game's pictures and data files, which are built into this assembly. Paths start at this project's folder, as in
/// <c>art/props/cloud.svg</c>. Everything here needs no run and may be called from any thread.
/// </summary>
public static class Art
{
    private static readonly SvgLibrary Library = new(Text);

    // A build on Windows names the resources with backslashes.
    private static readonly FrozenDictionary<string, string> ResourceNames =
        typeof(Art).Assembly.GetManifestResourceNames().ToFrozenDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Paths => ResourceNames.Keys.Order(StringComparer.Ordinal);

    public static bool Exists(string path) => ResourceNames.ContainsKey(path);

    /// <inheritdoc cref="SvgLibrary.Sprite"/>
    public static VectorSprite Sprite(string reference) => Library.Sprite(reference);

    /// <inheritdoc cref="SvgLibrary.Drawing"/>
    public static Drawing Drawing(string path) => Library.Drawing(path);

    public static string Text(string path)
    {
        var name = ResourceNames.GetValueOrDefault(path)
            ?? throw new FileNotFoundException($"There is no {path}.", path);
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
