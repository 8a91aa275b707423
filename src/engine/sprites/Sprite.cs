using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A picture with a size and a pivot. It belongs to no run, and several may draw it at once.</summary>
public abstract class Sprite(string name, Rect bounds)
{
    private const float OutlinePixelsPerUnit = 25;

    internal string Name => name;

    /// <summary>The picture's rectangle around its pivot, in world units.</summary>
    public Rect Bounds => bounds;

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size => bounds.Size * Camera.CanvasUnitsPerUnit;

    /// <summary>Where the pivot lies, from (0, 0) at the picture's bottom left to (1, 1) at its top right.</summary>
    public Vector2 Pivot => -bounds.Min / bounds.Size;

    /// <summary>A simple polygon around each separate solid piece, the largest first, in world units.</summary>
    public IReadOnlyList<Vector2[]> Outlines => field ??= Trace();

    /// <summary>
    /// Makes a sprite of whatever is painted, in canvas units with y down, in a frame around the pivot.
    /// </summary>
    public static VectorSprite Paint(string name, SKRect frame, Action<SKCanvas> paint) => new(name, frame, paint);

    /// <summary>A plain rectangle with its pivot in the middle, white unless told otherwise; in canvas units.</summary>
    public static VectorSprite Box(float width, float height, float radius = 0, Color? color = null)
    {
        var frame = new SKRect(-width / 2, -height / 2, width / 2, height / 2);
        return Paint("box", frame, canvas =>
        {
            using var paint = new SKPaint { Color = (color ?? Color.White).ToSkia(), IsAntialias = radius > 0 };
            canvas.DrawRoundRect(frame, radius, radius, paint);
        });
    }

    /// <inheritdoc cref="Box"/>
    public static VectorSprite Disc(float diameter, Color? color = null) =>
        Box(diameter, diameter, diameter / 2, color);

    /// <summary>Stretches the picture over an area of a canvas whose y points up.</summary>
    /// <param name="isMoving">Lets it glide between pixels; at rest it snaps to them, which is sharper.</param>
    public void Draw(SKCanvas canvas, Rect area, Color tint, bool isMoving = false)
    {
        if (tint.A > 0 && !canvas.QuickReject(area.ToSkia()))
        {
            canvas.Save();
            EnterArea(canvas, area);
            DrawStretched(canvas, area.Size, Paints.Tint(tint), isMoving);
            canvas.Restore();
        }
    }

    /// <summary>Fills an area of a canvas whose y points up, stretching only what lies inside the border.</summary>
    /// <param name="scale">How many of the canvas's units one canvas unit of the border takes.</param>
    internal void DrawSliced(SKCanvas canvas, Rect area, SpriteBorder border, Color tint, float scale = 1)
    {
        if (tint.A <= 0 || canvas.QuickReject(area.ToSkia()))
        {
            return;
        }

        canvas.Save();
        EnterArea(canvas, area);
        if (ImageFor(PixelsPerUnitOf(canvas) * Size * scale) is { } image)
        {
            var density = new Vector2(image.Width, image.Height) / Size;
            var (left, right) = Middle(image.Width, border.Left * density.X, border.Right * density.X);
            var (top, bottom) = Middle(image.Height, border.Top * density.Y, border.Bottom * density.Y);
            var target = SKRect.Create(area.Width * density.X / scale, area.Height * density.Y / scale);
            canvas.Scale(scale / density.X, scale / density.Y);
            var middle = new SKRectI(left, top, right, bottom);
            canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, Paints.Tint(tint));
        }

        canvas.Restore();
    }

    /// <summary>A copy whose pixels can be read and changed. Its texture is the caller's to dispose.</summary>
    /// <param name="margin">How many clear pixels to leave on every side.</param>
    public TextureSprite Rasterised(float pixelsPerUnit, int margin = 0)
    {
        var size = Vector2.Max(Vector2.Round(Bounds.Size * pixelsPerUnit), Vector2.One);
        var texture = new Texture((int)size.X + 2 * margin, (int)size.Y + 2 * margin);
        var canvas = texture.Edit();
        canvas.Translate(margin, margin);
        PaintInto(canvas, size);
        canvas.ResetMatrix();
        var padding = Bounds.Size / size * margin;
        return new(texture, margin == 0 ? Bounds : Rect.FromMinMax(Bounds.Min - padding, Bounds.Max + padding), Name);
    }

    public override string ToString() => Name;

    /// <summary>
    /// Draws in an area that a matrix then moves, turns and squashes. The image is the one for the area alone, so a
    /// pose that changes every frame never costs a new one.
    /// </summary>
    internal void DrawPosed(SKCanvas canvas, Rect area, Matrix3x2 pose, Color tint)
    {
        if (ImageFor(PixelsPerUnitOf(canvas) * area.Size) is { } image)
        {
            canvas.Save();
            canvas.Concat(pose);
            EnterArea(canvas, area);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            canvas.DrawImage(image, SKRect.Create(area.Width, area.Height), sampling, Paints.Tint(tint));
            canvas.Restore();
        }
    }

    /// <summary>Paints the picture from (0, 0) to a size, y down, without keeping anything. Needs no run.</summary>
    internal abstract void PaintInto(SKCanvas canvas, Vector2 size);

    /// <summary>
    /// An image that is good for drawing the whole picture at this many pixels, if it is big enough to see.
    /// </summary>
    private protected abstract SKImage? ImageFor(Vector2 pixels, bool isMoving = false);

    // Borders that meet, as those of a pill do, must still leave a pixel to stretch.
    private static (int Start, int End) Middle(int length, float before, float after)
    {
        var start = Math.Clamp((int)MathF.Round(before), 0, length - 1);
        return (start, Math.Clamp(length - (int)MathF.Round(after), start + 1, length));
    }

    private static void EnterArea(SKCanvas canvas, Rect area) =>
        canvas.Concat(new Matrix3x2(1, 0, 0, -1, area.X, area.Max.Y));

    private static Vector2 PixelsPerUnitOf(SKCanvas canvas) => canvas.TotalMatrix.AxisScales();

    private List<Vector2[]> Trace()
    {
        // Small things get a finer grid.
        var copy = Rasterised(OutlinePixelsPerUnit * Math.Max(1, 3 / Bounds.Size.Length()));
        using (copy.Texture)
        {
            return copy.TraceOutlines();
        }
    }

    private void DrawStretched(SKCanvas canvas, Vector2 size, SKPaint paint, bool isMoving)
    {
        if (ImageFor(PixelsPerUnitOf(canvas) * size, isMoving) is not { } image)
        {
            return;
        }

        var matrix = canvas.TotalMatrix;
        var fitsPixels = Math.Abs(matrix.ScaleX * size.X - image.Width) < 1
            && Math.Abs(matrix.ScaleY * size.Y - image.Height) < 1
            && Math.Abs(matrix.SkewX * size.Y) + Math.Abs(matrix.SkewY * size.X) < 0.1f;
        if (fitsPixels && !isMoving)
        {
            // A plain copy of pixels: the sharpest way, and by far the cheapest on a CPU surface.
            var corner = Vector2.Round(matrix.MapPoint(size / 2) - new SKPoint(image.Width / 2f, image.Height / 2f));
            paint.IsAntialias = false;
            canvas.ResetMatrix();
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        }
        else
        {
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }
}
