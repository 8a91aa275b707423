using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// A rounded rectangle in its colour, with an outline inside its edge and a hard shadow below. It is an image in every
/// other way: a sprite shows within its corners, and a straight fill keeps its round end.
/// </summary>
public sealed class Box : Image
{
    /// <summary>A radius that makes the short sides half circles, whatever the size.</summary>
    public const float Round = float.MaxValue;

    private readonly SKRoundRect rim = new();
    private readonly SKRoundRect face = new();

    public float Radius { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>The colour of the outline and the shadow. They also fade with the alpha of the box's own colour.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the shadow reaches below the rectangle.</summary>
    public float ShadowDepth { get; set; }

    /// <summary>Leaves the inside empty.</summary>
    public bool IsHollow { get; set; }

    protected override void Draw(SKCanvas canvas, Color color)
    {
        var area = FilledPart(Rect);
        var whole = area with { Y = area.Y - ShadowDepth, Height = area.Height + ShadowDepth };
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0 || canvas.QuickReject(whole.ToSkia()))
        {
            return;
        }

        if (FillMethod == FillMethod.Radial)
        {
            ClipToFill(canvas, area);
        }

        var halfSide = Math.Min(area.Width, area.Height) / 2;
        var (radius, outline) = (Math.Min(Radius, halfSide), Math.Min(OutlineWidth, halfSide));
        var (inside, insideRadius) = (area.Inflated(-outline), Math.Max(0, radius - outline));
        face.SetRect(inside.ToSkia(), insideRadius, insideRadius);
        if (outline > 0 || ShadowDepth > 0)
        {
            rim.SetRect(whole.ToSkia(), radius, radius);
            DrawRim(canvas, color.A);
        }

        if (!IsHollow)
        {
            canvas.DrawRoundRect(face, Paints.Fill(color));
        }

        if (Sprite is not null)
        {
            canvas.ClipRoundRect(face, antialias: true);
            DrawPicture(canvas, inside, color);
        }
    }

    protected override void OnDestroy()
    {
        rim.Dispose();
        face.Dispose();
    }

    private void DrawRim(SKCanvas canvas, float alpha)
    {
        var paint = Paints.Fill(OutlineColor with { A = OutlineColor.A * alpha });

        // A ring is dearer than a slab and leaves a faint seam, so it is only used where a slab would show through.
        if (IsHollow || alpha < 1)
        {
            canvas.DrawRoundRectDifference(rim, face, paint);
        }
        else
        {
            canvas.DrawRoundRect(rim, paint);
        }
    }
}
