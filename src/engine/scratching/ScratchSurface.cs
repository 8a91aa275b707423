namespace Quillmere.Engine;

/// <summary>
/// The texels of a scratch card: the whole picture, the mask of what is scratched, and what shows as a result. A
/// stroke brings all three and the progress up to date for just the texels that it changes.
/// </summary>
internal sealed class ScratchSurface : IDisposable
{
    // A mask must reach a little beyond what it hides, or a hairline of that would show.
    private const int Margin = 4;
    private const uint White = 0x01010101;

    private readonly Texture picture;
    private readonly int solidTexels;
    private int scratchedTexels;

    public ScratchSurface(Sprite sprite)
    {
        Shown = sprite.Rasterised(Camera.CanvasUnitsPerUnit, Margin);
        picture = Shown.Texture.Copy();
        Mask = new(picture.Width, picture.Height);
        solidTexels = Texels.CountSolid(picture.Pixels);
    }

    public TextureSprite Shown { get; }
    public Texture Mask { get; }
    public float Progress => (float)scratchedTexels / Math.Max(1, solidTexels);

    public void SetAll(bool isScratched)
    {
        Mask.EditPixels().Fill(isScratched ? uint.MaxValue : 0);
        scratchedTexels = isScratched ? solidTexels : 0;
        if (isScratched)
        {
            Shown.Texture.EditPixels().Clear();
        }
        else
        {
            picture.Pixels.CopyTo(Shown.Texture.EditPixels());
        }
    }

    // A texel keeps the most that any stroke did to it, so edges stay smooth under a brush that rests.
    public void Scratch(Vector2 from, Vector2 to, float radius, ScratchMode mode)
    {
        var stroke = new TexelStroke(from, to, radius, picture);
        var (isErasing, width) = (mode == ScratchMode.Erase, picture.Width);
        var finished = isErasing ? uint.MaxValue : 0;
        ReadOnlySpan<uint> whole = picture.Pixels, before = Mask.Pixels;
        Span<uint> mask = [], shown = [];
        for (var (y, bottom) = stroke.Rows; y < bottom; y++)
        {
            for (var (x, right) = stroke.Columns(y); x < right; x++)
            {
                var index = y * width + x;
                if (before[index] == finished)
                {
                    continue;
                }

                var coverage = TexelStroke.Coverage(radius - stroke.DistanceTo(x, y));
                var (was, now) = (before[index] >> 24, isErasing ? coverage : 255 - coverage);
                if (isErasing ? now <= was : now >= was)
                {
                    continue;
                }

                // An edit costs a new image, so none is begun for a stroke that changes nothing.
                if (mask.IsEmpty)
                {
                    mask = Mask.EditPixels();
                    shown = Shown.Texture.EditPixels();
                }

                mask[index] = now * White;
                shown[index] = Texels.Fade(whole[index], 255 - now);
                scratchedTexels += whole[index] >= Texels.Solid ? (int)(now >> 7) - (int)(was >> 7) : 0;
            }
        }
    }

    public void Dispose()
    {
        picture.Dispose();
        Mask.Dispose();
        Shown.Texture.Dispose();
    }
}
