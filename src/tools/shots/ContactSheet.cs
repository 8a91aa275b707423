/*
 * Draws equally sized pictures into one PNG grid, row by row from the top left, scaling each to a
 * fixed cell width.
 */
using SkiaSharp;

namespace Quillmere.Tools;

/// <summary>Lays pictures of one size out in a grid.</summary>
internal static class ContactSheet
{
    private const int CellWidth = 360;
    private const int Gap = 8;

    public static void Save(string path, IReadOnlyList<string> pictures, int columns)
    {
        // The cell shape comes from the first picture, so an empty list writes no sheet.
        if (pictures.Count == 0)
        {
            return;
        }

        var size = SKBitmap.DecodeBounds(pictures[0]);
        // A 540x960 picture gets a cell 360 * 960 / 540 = 640 high.
        var cellHeight = CellWidth * size.Height / size.Width;
        // Rounds up: 7 pictures in 5 columns give (7 + 4) / 5 = 2 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(
            new SKImageInfo(columns * (CellWidth + Gap) + Gap, rows * (cellHeight + Gap) + Gap));
        sheet.Canvas.Clear(Palette.Ink.ToSkia());
        foreach (var (index, file) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            var (x, y) = (Gap + index % columns * (CellWidth + Gap), Gap + index / columns * (cellHeight + Gap));
            var cell = SKRect.Create(x, y, CellWidth, cellHeight);
            sheet.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        using var image = sheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
