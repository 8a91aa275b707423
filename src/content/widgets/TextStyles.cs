namespace Quillmere.Content;

/// <summary>The game's kinds of text. All shrink rather than stick out of their rectangle.</summary>
public static class TextStyles
{
    /// <summary>The least size at which a text is still easy to read on a small screen.</summary>
    public const float LeastSize = 36;

    public static TextStyle Title { get; } = new() { Size = 92, MinSize = 48, LineSpacing = 1.15f };
    public static TextStyle Heading { get; } = new() { Size = 72, MinSize = 40, LineSpacing = 1.15f };
    public static TextStyle Question { get; } = Heading with { IsBalanced = true };
    public static TextStyle Button { get; } = new() { Size = 58, MinSize = LeastSize, Wrap = false };
    public static TextStyle Caption { get; } = new() { Size = 48, MinSize = LeastSize };
    public static TextStyle Body { get; } =
        new() { Size = 46, MinSize = LeastSize, Weight = FontWeight.SemiBold, LineSpacing = 1.35f };
    public static TextStyle Small { get; } = Body with { Size = LeastSize };

    public static TextStyle AlignedLeft(this TextStyle style) => style with { Align = TextAlign.Left };

    /// <summary>With an ink outline, for light text on a picture.</summary>
    public static TextStyle Outlined(this TextStyle style) =>
        style with { OutlineWidth = style.Size / 10, OutlineColor = Palette.Ink };
}
