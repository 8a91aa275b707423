using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>How a sprite is brought to a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>All of the sprite shows, in its own proportions.</summary>
    KeepAspect,

    /// <summary>The sprite fills the rectangle in its own proportions, and is cut where it sticks out.</summary>
    Cover,
}

/// <summary>Which way a partly filled image grows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A tinted sprite or, without one, a rectangle of plain colour.</summary>
public class Image : Graphic
{
    private (SKPath? Path, Rect Area, float Amount) wedge;

    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>When set, the sprite is sliced: these edges keep their width and only the middle stretches.</summary>
    public SpriteBorder? Border { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => this.RectTransform.Size = Sprite?.Size ?? this.RectTransform.Size;

    protected override void Draw(SKCanvas canvas, Color color)
    {
        if (FillAmount > 0)
        {
            ClipToFill(canvas, Rect);
            DrawPicture(canvas, Rect, color);
        }
    }

    protected override void OnDestroy() => wedge.Path?.Dispose();

    private protected Rect FilledPart(Rect area) => FillMethod switch
    {
        FillMethod.Horizontal => area with { Width = area.Width * FillAmount },
        FillMethod.Vertical => area with { Height = area.Height * FillAmount },
        _ => area,
    };

    private protected void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillAmount < 1 && FillMethod == FillMethod.Radial)
        {
            canvas.ClipPath(Wedge(area), antialias: true);
        }
        else if (FillAmount < 1)
        {
            canvas.ClipRect(FilledPart(area).ToSkia());
        }
    }

    private protected void DrawPicture(SKCanvas canvas, Rect area, Color color)
    {
        if (Sprite is null)
        {
            canvas.DrawRect(area.ToSkia(), Paints.Fill(color));
        }
        else if (Border is { } border)
        {
            Sprite.DrawSliced(canvas, area, border, color);
        }
        else
        {
            if (Fit == ImageFit.Cover)
            {
                canvas.ClipRect(area.ToSkia());
            }

            var stretch = area.Size / Sprite.Size;
            var scale = Fit switch
            {
                ImageFit.KeepAspect => new(Math.Min(stretch.X, stretch.Y)),
                ImageFit.Cover => new(Math.Max(stretch.X, stretch.Y)),
                _ => stretch,
            };
            Sprite.Draw(canvas, Rect.FromCenter(area.Center, Sprite.Size * scale), color);
        }
    }

    private SKPath Wedge(Rect area)
    {
        if (wedge.Path is null || wedge.Area != area || wedge.Amount != FillAmount)
        {
            var circle = Rect.FromCenter(area.Center, new(2 * area.Size.Length()));
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.Center);
            builder.ArcTo(circle.ToSkia(), startAngle: 90, sweepAngle: -360 * FillAmount, forceMoveTo: false);
            wedge.Path?.Dispose();
            wedge = (builder.Detach(), area, FillAmount);
        }

        return wedge.Path;
    }
}
