/*
 * Paints its rectangle in the graphic's colour, then lays a grid of darker dots over it, with
 * alternate rows shifted by half a pitch.
 */
using SkiaSharp;

namespace Quillmere.Content;

/// <summary>The background of every screen: paper with staggered rows of faint dots.</summary>
public sealed class DottedPaper : Graphic
{
    private const float Pitch = 120;
    private const float DotRadius = 7;

    private static readonly Color DotShade = new(0.965f, 0.95f, 0.92f);

    public DottedPaper() => Color = Palette.Paper;

    protected override void Draw(SKCanvas canvas, Color color)
    {
        var area = Rect;
        var sheet = Paints.Fill(color);
        sheet.IsAntialias = false;
        canvas.DrawRect(area.ToSkia(), sheet);

        // Multiplying by the shade ties the dots to the paper's colour, so a new tint carries over
        // to both.
        var dot = Paints.Fill(color * DotShade);
        for (var row = 1; row * Pitch < area.Height; row++)
        {
            // Odd rows start at 60 and even ones at 120: a width of 300 gives dots at 60 and 180,
            // then 120 and 240.
            for (var x = row % 2 == 0 ? Pitch : Pitch / 2; x < area.Width - DotRadius; x += Pitch)
            {
                canvas.DrawCircle(area.X + x, area.Max.Y - row * Pitch, DotRadius, dot);
            }
        }
    }
}
