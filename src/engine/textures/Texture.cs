using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Pixels that can be read and painted on, in rows from the top left. A new one is transparent.</summary>
public sealed class Texture : IDisposable
{
    private readonly SKImageInfo info;
    private readonly SKBitmap bitmap = new();
    private readonly SKCanvas canvas;

    // The image shares these instead of copying them, and keeps them alive for as long as a GPU may still ask for it.
    private readonly SKData bytes;
    private SKImage? snapshot;

    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        info = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bytes = SKData.Create(info.BytesSize);
        bitmap.InstallPixels(info, bytes.Data);
        canvas = new(bitmap);
        canvas.Clear();
    }

    public int Width { get; }
    public int Height { get; }
    internal Vector2 Size => new(Width, Height);

    /// <summary>Every pixel as premultiplied 0xAARRGGBB.</summary>
    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The pixels as they are now; good until the next edit.</summary>
    public SKImage Image => snapshot ??= SKImage.FromPixels(info, bytes);

    /// <summary>How opaque a pixel is, from 0 to 255. All around the texture is transparent.</summary>
    internal byte AlphaAt(int x, int y) =>
        (uint)x < Width && (uint)y < Height ? (byte)(Pixels[y * Width + x] >> 24) : default;

    /// <summary>A canvas over the pixels. Ask for it anew for every change, or the change will not show.</summary>
    public SKCanvas Edit()
    {
        snapshot?.Dispose();
        snapshot = null;
        return canvas;
    }

    /// <summary>The <see cref="Pixels"/>, to be changed. Ask for them anew for every change.</summary>
    public Span<uint> EditPixels()
    {
        Edit();
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
    }

    /// <summary>Another texture with the same pixels, which is the caller's to dispose.</summary>
    internal Texture Copy()
    {
        var copy = new Texture(Width, Height);
        Pixels.CopyTo(copy.EditPixels());
        return copy;
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
        bytes.Dispose();
    }
}
