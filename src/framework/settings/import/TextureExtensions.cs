namespace TavoGames.Framework;

/// <summary>Puts textures together.</summary>
public static class TextureExtensions
{
    /// <summary>
    /// Stacks the first texture on the second, from the bottom left of this one, the narrower centred on the wider.
    /// They share one row, in which the second wins.
    /// </summary>
    public static void CombineTextures(this Texture combined, Texture first, Texture second)
    {
        var width = Math.Max(first.Width, second.Width);
        Copy(first, bottom: second.Height - 1);
        Copy(second, bottom: 0);

        void Copy(Texture block, int bottom)
        {
            var (left, top) = ((width - block.Width) / 2, combined.Height - bottom - block.Height);
            for (var row = 0; row < block.Height; row++)
            {
                var target = combined.EditPixels().Slice((top + row) * combined.Width, combined.Width);
                block.Pixels.Slice(row * block.Width, block.Width).CopyTo(target[left..]);
            }
        }
    }
}
