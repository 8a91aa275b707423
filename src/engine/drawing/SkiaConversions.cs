using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Bridges between the engine's geometry and Skia's. None of them turns the y axis over.</summary>
public static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    internal static Rect ToRect(this SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <inheritdoc cref="Geometry.ScaleOf"/>
    internal static Vector2 AxisScales(this SKMatrix m) =>
        Geometry.ScaleOf(new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, 0, 0));

    internal static void Concat(this SKCanvas canvas, Matrix3x2 matrix) => canvas.Concat(matrix.ToSkia());
}
