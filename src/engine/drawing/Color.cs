/*
 * Holds a colour as floats that nothing keeps within 0 to 1, so products and blends may leave that
 * range until ToSkia clamps them into bytes.
 */
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
[method: JsonConstructor]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The default of a struct skips the constructor and its alpha of 1, so alpha is 0 here.
    /// </summary>
    public static Color Clear => default;

    /// <summary>The opaque colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Rounds to the nearest byte, so 0.5 becomes 127.5 and then 128. Unclamped, 1.2 would give
    /// 306, more than a byte holds.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
