namespace Quillmere.Content;

/// <summary>The game's kinds of text. All shrink rather than stick out of their rectangle.</summary>
public static class TextStyles
{
    public static TextStyle Title { get; } = new() { Size = 92, MinSize = 48, LineSpacing = 1.15f };
    public static TextStyle Heading { get; } = new() { Size = 72, MinSize = 40, LineSpacing = 1.15f };
    public static TextStyle Button { get; } = new() { Size = 58, MinSize = 26, Wrap = false };
    public static TextStyle Caption { get; } = new() { Size = 48, MinSize = 26 };
    public static TextStyle Body { get; } =
        new() { Size = 46, MinSize = 28, Weight = FontWeight.SemiBold, LineSpacing = 1.35f };
    public static TextStyle Small { get; } = Body with { Size = 34, MinSize = 22 };

    public static TextStyle AlignedLeft(this TextStyle style) => style with { Align = TextAlign.Left };

    /// <summary>With an ink outline, for light text on a picture.</summary>
    public static TextStyle Outlined(this TextStyle style) =>
        style with { OutlineWidth = style.Size / 10, OutlineColor = Palette.Ink };
}
