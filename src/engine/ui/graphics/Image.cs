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

/// <summary>A tinted sprite or, without one, a rectangle of plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>When set, the sprite is sliced: these edges keep their width and only the middle stretches.</summary>
    public SpriteBorder? Border { get; set; }

    /// <summary>How much of the image shows, counted from the left, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => this.RectTransform.Size = Sprite?.Size ?? this.RectTransform.Size;

    protected override void Draw(SKCanvas canvas, Color color)
    {
        if (FillAmount <= 0)
        {
            return;
        }

        if (FillAmount < 1)
        {
            canvas.ClipRect(FilledPart(Rect).ToSkia());
        }

        DrawPicture(canvas, Rect, color);
    }

    private protected Rect FilledPart(Rect area) => area with { Width = area.Width * FillAmount };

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
}
