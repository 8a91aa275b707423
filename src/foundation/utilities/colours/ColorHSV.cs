namespace TavoGames;

/// <summary>A colour as hue, saturation, value and alpha, each from 0 to 1.</summary>
public record struct ColorHSV
{
    public float h;
    public float s;
    public float v;
    public float a;

    public ColorHSV(float h, float s, float v, float a) =>
        (this.h, this.s, this.v, this.a) = (Maths.Clamp01(h), Maths.Clamp01(s), Maths.Clamp01(v), Maths.Clamp01(a));

    public ColorHSV(float h, float s, float v) : this(h, s, v, 1f) { }

    /// <summary>Takes every channel, the hue too, on a scale from 0 to 255.</summary>
    public ColorHSV(int h, int s, int v, int a) : this(h / 255f, s / 255f, v / 255f, a / 255f) { }

    /// <inheritdoc cref="ColorHSV(int, int, int, int)"/>
    public ColorHSV(int h, int s, int v) : this(h, s, v, 255) { }

    public ColorHSV(Color c)
    {
        v = Math.Max(c.R, Math.Max(c.G, c.B));
        var chroma = v - Math.Min(c.R, Math.Min(c.G, c.B));
        var sixths = chroma == 0 ? 0
            : v == c.R ? (c.G - c.B) / chroma
            : v == c.G ? 2 + (c.B - c.R) / chroma
            : 4 + (c.R - c.G) / chroma;
        (h, s, a) = (Maths.Repeat(sixths / 6, 1), v == 0 ? 0 : chroma / v, c.A);
    }

    public static implicit operator Color(ColorHSV c)
    {
        return new(Channel(5), Channel(3), Channel(1), c.a);

        float Channel(int offset)
        {
            var sixths = Maths.Repeat(offset + c.h * 6, 6);
            return Maths.Clamp01(c.v * (1 - c.s * Maths.Clamp01(Math.Min(sixths, 4 - sixths))));
        }
    }

    /// <summary>An opaque blend whose hue goes the shorter way round the circle.</summary>
    public static ColorHSV Lerp(ColorHSV c1, ColorHSV c2, float t)
    {
        t = Maths.Clamp01(t);
        var from = c2.h - c1.h > 0.5f ? c1.h + 1 : c1.h;
        var to = c1.h - c2.h > 0.5f ? c2.h + 1 : c2.h;
        return new(Maths.Repeat(float.Lerp(from, to, t), 1), float.Lerp(c1.s, c2.s, t), float.Lerp(c1.v, c2.v, t));
    }

    /// <inheritdoc cref="Lerp(ColorHSV, ColorHSV, float)"/>
    public static ColorHSV Lerp(Color c1, Color c2, float t) => Lerp(new ColorHSV(c1), new ColorHSV(c2), t);
}
