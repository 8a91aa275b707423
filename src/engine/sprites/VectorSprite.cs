using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// A sprite that is sharp at any size. It is rasterised for each size at which it comes to rest; while its size is
/// changing, the nearest image at hand is stretched.
/// </summary>
public sealed class VectorSprite : Sprite, IDisposable
{
    private const int LongestSide = 4096;
    private const int MostImages = 6;

    // A size counts as at rest when it comes up this often among the latest that had no image of their own.
    private const int MissesToSettle = 4;

    // An image must have gone unused for this many draws before it makes room, or many sizes would evict each other.
    private const int DrawsToGoStale = 200;

    private readonly SKRect frame;
    private readonly Action<SKCanvas> paint;
    private readonly Lock gate = new();
    private readonly List<Raster> rasters = [];
    private readonly SKSizeI[] misses = new SKSizeI[24];
    private int missCount;
    private long draws;

    internal VectorSprite(string name, SKRect frame, Action<SKCanvas> paint)
        : base(name, frame.ToRect().Transformed(PictureToWorld))
    {
        this.frame = frame;
        this.paint = paint;
    }

    /// <summary>From a picture's canvas units with y down to world units with y up.</summary>
    internal static Matrix3x2 PictureToWorld { get; } =
        Matrix3x2.CreateScale(1 / Camera.CanvasUnitsPerUnit, -1 / Camera.CanvasUnitsPerUnit);

    /// <summary>Rasterises ahead of the first draw, on any thread.</summary>
    /// <param name="pixelsPerUnit">How many pixels a world unit of the sprite will take.</param>
    public void Prepare(float pixelsPerUnit) => ImageFor(Bounds.Size * pixelsPerUnit);

    /// <summary>Frees the images. Only for a sprite's one owner; drawing it again makes new ones.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            rasters.ForEach(raster => raster.Image.Dispose());
            rasters.Clear();
        }
    }

    internal override void PaintInto(SKCanvas canvas, Vector2 size)
    {
        var before = canvas.Save();
        canvas.Scale(size.X / frame.Width, size.Y / frame.Height);
        canvas.Translate(-frame.Left, -frame.Top);
        paint(canvas);
        canvas.RestoreToCount(before);
    }

    private protected override SKImage? ImageFor(Vector2 pixels, bool isMoving = false)
    {
        if (!(pixels.X >= 0.5f && pixels.Y >= 0.5f))
        {
            return null;
        }

        lock (gate)
        {
            var raster = Choose(Whole(pixels), isMoving);
            raster.LastDraw = ++draws;
            return raster.Image;
        }
    }

    // The bias keeps a size that lies exactly between two whole numbers from flickering between them.
    private static SKSizeI Whole(Vector2 pixels) =>
        new((int)Math.Min(pixels.X + 0.53f, LongestSide), (int)Math.Min(pixels.Y + 0.53f, LongestSide));

    private Raster Choose(SKSizeI size, bool isMoving)
    {
        Raster? nearest = null;
        Raster? oldest = null;
        foreach (var raster in rasters)
        {
            // What moves is filtered anyway, and slow breathing would otherwise ask for one size after another.
            if (raster.Size == size || (isMoving && raster.IsCloseTo(size)))
            {
                return raster;
            }

            if (raster.CanStandInFor(size) && !(nearest?.Size.Width < raster.Size.Width))
            {
                nearest = raster;
            }

            oldest = oldest?.LastDraw < raster.LastDraw ? oldest : raster;
        }

        misses[missCount = (missCount + 1) % misses.Length] = size;
        var isAtRest = oldest is null || misses.AsSpan().Count(size) >= MissesToSettle;
        var isOldestStale = draws - oldest?.LastDraw > DrawsToGoStale;
        if (nearest is not null && !(isAtRest && (rasters.Count < MostImages || isOldestStale)))
        {
            return nearest;
        }

        if (isOldestStale || rasters.Count == MostImages)
        {
            // Not disposed, because another thread may be drawing it.
            rasters.Remove(oldest!);
        }

        // Something that is growing gets room to grow.
        rasters.Add(Rasterise(isAtRest ? size : Whole(new Vector2(size.Width, size.Height) * 1.4f)));
        return rasters[^1];
    }

    private Raster Rasterise(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height);
        using var pixels = SKData.Create(info.BytesSize);
        using var pixmap = new SKPixmap(info, pixels.Data);
        using (var surface = SKSurface.Create(pixmap))
        {
            surface.Canvas.Clear();
            PaintInto(surface.Canvas, new(size.Width, size.Height));
        }

        // An image known to be opaque is copied instead of blended.
        var alphaType = pixmap.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return new(SKImage.FromPixels(info.WithAlphaType(alphaType), pixels), size);
    }

    private sealed class Raster(SKImage image, SKSizeI size)
    {
        public SKImage Image => image;
        public SKSizeI Size => size;
        public long LastDraw { get; set; }

        public bool IsCloseTo(SKSizeI wanted) => Math.Abs(size.Width - wanted.Width) <= 0.06f * wanted.Width
            && Math.Abs(size.Height - wanted.Height) <= 0.06f * wanted.Height;

        public bool CanStandInFor(SKSizeI wanted) =>
            size.Width * 1.25f >= wanted.Width && size.Height * 1.25f >= wanted.Height;
    }
}
