namespace Quillmere.Engine;

/// <summary>What a <see cref="Destructible"/> is cut with.</summary>
/// <param name="Thickness">In world units.</param>
public sealed record Blade(float Thickness, CutPaint Paint = CutPaint.Cut)
{
    /// <summary>Stretched over the cut, its height along it. Without one the stamp is white all over.</summary>
    public Texture? Stamp { get; init; }

    /// <summary>Multiplies the stamp.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>How strongly the blade acts at a place on its stamp, from 0 to 1.</summary>
    internal float StrengthAt(Vector2 place)
    {
        var color = Color;
        if (Stamp is not null)
        {
            var at = place * (Stamp.Size - Vector2.One);
            var texel = Stamp.Pixels[(int)at.Y * Stamp.Width + (int)at.X];
            color *= Color.Hex(texel) with { A = (texel >> 24) / 255f };
        }

        return Maths.Clamp01(Paint == CutPaint.SubtractInvRGB ? 1 - (color.R + color.G + color.B) / 3 : color.A);
    }

    /// <summary>What becomes of a texel that the blade acts on with so many 255ths of its strength.</summary>
    internal uint Apply(uint texel, uint uncut, uint amount)
    {
        var alpha = texel >> 24;
        return Paint switch
        {
            CutPaint.Cut => Texels.Fade(texel, 255 - amount),
            CutPaint.Heal => Texels.Fade(uncut, amount) is var healed && healed >> 24 >= alpha ? healed : texel,
            _ => amount >= alpha ? 0 : Texels.Fade(texel, 255 * (alpha - amount) / alpha),
        };
    }
}
