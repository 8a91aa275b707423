/*
 * Keeps the text as stretches of positioned glyphs, measured from the box's top left corner with y
 * down. Place first calls ForgetStretches, then AddStretch for each run of one format, and Draw
 * paints the result as often as needed. A box that moves without changing size needs no new
 * stretches, since only the matrix in Draw depends on its position.
 */
using SkiaSharp;

namespace Quillmere.Engine;

// From placed letters to glyphs on a canvas.
public sealed partial class TextLayout
{
    // As shares of the size.
    private const float UnderlineDrop = 0.1f;
    private const float UnderlineWidth = 0.06f;

    private readonly List<Stretch> stretches = [];

    /// <summary>
    /// Draws the text. The colour's alpha also fades the outline and the words that have their own colour.
    /// </summary>
    internal void Draw(SKCanvas canvas, Color color)
    {
        if (color.A <= 0)
        {
            return;
        }

        canvas.Save();
        // Flips y and moves the origin to the box's top left corner: with the top at 100, a cell's
        // y of 5 lands at 95.
        canvas.Concat(new Matrix3x2(1, 0, 0, -1, box.X, box.Max.Y));
        if (style.OutlineWidth > 0)
        {
            // Half of a stroke lies inside the letter, where the fill covers it, hence the
            // doubling. It shrinks with the type: width 2 at size 40 shrunk to 30 gives a stroke
            // of 3.
            var outline = Paints.Stroke(Faded(style.OutlineColor), 2 * style.OutlineWidth * FontSize / style.Size);
            foreach (var stretch in stretches)
            {
                stretch.Draw(canvas, outline);
            }
        }

        // Fills come after all outlines, so that no outline covers a neighbouring stretch's
        // letters.
        foreach (var stretch in stretches)
        {
            stretch.Draw(canvas, Paints.Fill(stretch.Color is { } own ? Faded(own) : color));
        }

        canvas.Restore();

        Color Faded(Color other) => other with { A = other.A * color.A };
    }

    private void AddStretch(int start, int end, float baseline)
    {
        var format = letters[start].Format;
        // Blanks at either end get no underline, and a stretch of blanks alone adds nothing.
        var inked = Enumerable.Range(start, end - start).Where(i => !char.IsWhiteSpace(letters[i].Character)).ToList();
        if (inked.Count == 0)
        {
            return;
        }

        using var font = Fonts.Create(format.Weight, FontSize);
        using var builder = new SKTextBlobBuilder();
        var glyphs = inked.Select(i => letters[i].Glyph).ToArray();
        // The x of each cell already holds the character spacing, which the font knows nothing of.
        builder.AddHorizontalRun(glyphs, font, [.. inked.Select(i => cells[i].X)], baseline);
        var (left, right) = (cells[inked[0]].X, cells[inked[^1]].Max.X);
        var underline =
            SKRect.Create(left, baseline + UnderlineDrop * FontSize, right - left, UnderlineWidth * FontSize);
        stretches.Add(new(builder.Build()!, format.Color, format.IsUnderlined ? underline : null));
    }

    private void ForgetStretches()
    {
        stretches.ForEach(stretch => stretch.Glyphs.Dispose());
        stretches.Clear();
    }

    /// <summary>Letters of one line that share a format.</summary>
    private readonly record struct Stretch(SKTextBlob Glyphs, Color? Color, SKRect? Underline)
    {
        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            canvas.DrawText(Glyphs, 0, 0, paint);
            if (Underline is { } underline)
            {
                canvas.DrawRect(underline, paint);
            }
        }
    }
}
