using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// A rounded rectangle in its colour, with an outline inside its edge and a hard shadow below. It is an image in every
/// other way: a sprite takes the place of the plain colour, and a partial fill keeps its round end.
/// </summary>
public sealed class Box : Image
{
    /// <summary>A radius that makes the short sides half circles, whatever the size.</summary>
    public const float Round = float.MaxValue;

    private readonly SKRoundRect rim = new();
    private readonly SKRoundRect face = new();

    public float Radius { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>
    /// The colour of the outline and the shadow. They also fade with the alpha of the box's own colour.
    /// </summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the shadow reaches below the rectangle.</summary>
    public float ShadowDepth { get; set; }

    protected override void Draw(SKCanvas canvas, Color color)
    {
        var area = FilledPart(Rect);
        var whole = area with { Y = area.Y - ShadowDepth, Height = area.Height + ShadowDepth };
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0 || canvas.QuickReject(whole.ToSkia()))
        {
            return;
        }

        var halfSide = Math.Min(area.Width, area.Height) / 2;
        var (radius, outline) = (Math.Min(Radius, halfSide), Math.Min(OutlineWidth, halfSide));
        if (Sprite is not null)
        {
            // The picture ends under the outline, so that nothing shows between the two.
            canvas.Save();
            canvas.ClipRoundRect(Face(area, radius, outline / 2), antialias: true);
            DrawPicture(canvas, area, color);
            canvas.Restore();
        }

        var isFilled = Sprite is null;
        if (outline > 0 || ShadowDepth > 0)
        {
            rim.SetRect(whole.ToSkia(), radius, radius);
            DrawRim(canvas, Face(area, radius, outline), color.A, isCovered: isFilled && color.A >= 1);
        }

        if (isFilled)
        {
            canvas.DrawRoundRect(Face(area, radius, outline), Paints.Fill(color));
        }
    }

    protected override void OnDestroy()
    {
        rim.Dispose();
        face.Dispose();
    }

    private SKRoundRect Face(Rect area, float radius, float inset)
    {
        radius = Math.Max(0, radius - inset);
        face.SetRect(area.Inflated(-inset).ToSkia(), radius, radius);
        return face;
    }

    private void DrawRim(SKCanvas canvas, SKRoundRect hole, float alpha, bool isCovered)
    {
        var paint = Paints.Fill(OutlineColor with { A = OutlineColor.A * alpha });

        // A ring is dearer than a slab and leaves a faint seam, so it is only used where a slab would show.
        if (isCovered)
        {
            canvas.DrawRoundRect(rim, paint);
        }
        else
        {
            canvas.DrawRoundRectDifference(rim, hole, paint);
        }
    }
}
