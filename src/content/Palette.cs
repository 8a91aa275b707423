namespace Quillmere.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x2B2340);
    public static Color Paper => Color.Hex(0xFFF8E7);
    public static Color Sun => Color.Hex(0xFFC93C);
    public static Color Coral => Color.Hex(0xFF6B6B);
    public static Color Mint => Color.Hex(0x3DD6A3);
    public static Color Sky => Color.Hex(0x5BC0EB);
    public static Color Plum => Color.Hex(0x8E6CEF);
    public static Color Bark => Color.Hex(0xA9714B);
    public static Color Peach => Color.Hex(0xFFD9B0);
    public static Color Mist => Color.Hex(0xE9E2F3);
    public static Color White => Color.White;
    public static Color PaleSky => Color.Hex(0xCDEEFB);

    /// <summary>For small print and placeholders.</summary>
    public static Color FadedInk => Color.Hex(0x7A7096);

    /// <summary>Dims the screen behind a popup.</summary>
    public static Color Dim => Color.Hex(0x2B1F55) with { A = 0.7f };

    /// <summary>The colour in which text reads best on a fill.</summary>
    public static Color TextOn(Color fill) => 0.3f * fill.R + 0.59f * fill.G + 0.11f * fill.B < 0.6f ? White : Ink;
}
