namespace TavoGames;

/// <summary>A colour with one of its properties replaced. The new value is not clamped.</summary>
public static class ColorExtensions
{
    public static ColorHSV H(this Color col, float h) => new ColorHSV(col) { h = h };

    public static ColorHSV S(this Color col, float s) => new ColorHSV(col) { s = s };

    public static ColorHSV V(this Color col, float v) => new ColorHSV(col) { v = v };

    public static Color ChangeAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>The new colour with the alpha of the old.</summary>
    public static Color ChangeColor(this Color color, Color newColor) => newColor with { A = color.A };
}
