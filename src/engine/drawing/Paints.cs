/*
 * Hands out one shared paint, set up afresh on each request: Stroke and Tint both start from Fill
 * and then add to it. Tint also draws on a cache of colour filters, which lasts until it is full
 * or the paints are disposed of.
 */
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>The run's reusable paints. Each is only good until the next is asked for.</summary>
public sealed class Paints : IDisposable
{
    private const int MostTints = 256;

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public static SKPaint Fill(Color color)
    {
        var paint = Run.State<Paints>().paint;
        // Clears what the last request left behind, or a fill after a tint would keep the tint's
        // filter.
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia();
        return paint;
    }

    /// <summary>A line with round ends and corners.</summary>
    internal static SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Multiplies an image or a layer by a colour.</summary>
    internal static SKPaint Tint(Color color)
    {
        // Only the opacity goes into the paint and only the opaque colour into the filter, so a
        // red that fades from 1 to 0 needs one filter, not one for each step.
        var paint = Fill(Color.White with { A = color.A });
        var opaque = color.ToSkia().WithAlpha(255);
        if (opaque != SKColors.White)
        {
            paint.ColorFilter = Run.State<Paints>().FilterFor(opaque);
        }

        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        ForgetTints();
    }

    private SKColorFilter FilterFor(SKColor tint)
    {
        if (!tints.TryGetValue(tint, out var filter))
        {
            if (tints.Count == MostTints)
            {
                // The 257th colour empties the whole cache. Tint has reset the paint by then, so
                // it holds none of the filters disposed of here.
                ForgetTints();
            }

            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}
