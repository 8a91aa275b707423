namespace Quillmere.Engine;

/// <summary>Sums on the premultiplied 0xAARRGGBB pixels of a <see cref="Texture"/>.</summary>
internal static class Texels
{
    /// <summary>A texel from here up is at least half opaque, and counts as a part of the picture.</summary>
    public const uint Solid = 0x80000000;

    /// <summary>The texel with so many 255ths of its opacity.</summary>
    public static uint Fade(uint texel, uint share)
    {
        var factor = share + (share >> 7);
        return ((texel & 0x00FF00FF) * factor >> 8 & 0x00FF00FF) | ((texel >> 8 & 0x00FF00FF) * factor & 0xFF00FF00);
    }

    // Searching from edge to edge is many times quicker than looking at every texel.
    public static int CountSolid(ReadOnlySpan<uint> texels)
    {
        var count = 0;
        while (texels.IndexOfAnyInRange(Solid, uint.MaxValue) is >= 0 and var start)
        {
            texels = texels[start..];
            var length = texels.IndexOfAnyInRange(0u, Solid - 1) is >= 0 and var end ? end : texels.Length;
            count += length;
            texels = texels[length..];
        }

        return count;
    }
}
