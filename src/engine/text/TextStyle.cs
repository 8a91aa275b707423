namespace Quillmere.Engine;

public enum FontWeight
{
    ExtraBold,
    SemiBold,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// How a text is set. Lengths are canvas units. Its colour is not here, since changing that sets nothing anew.
/// </summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public float Size { get; init; } = 48;

    /// <summary>When set, a text that does not fit its box shrinks, down to this size at the least.</summary>
    public float? MinSize { get; init; }

    public FontWeight Weight { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public bool Wrap { get; init; } = true;

    /// <summary>Whether a wrapped text gets lines of like length, not full ones and a remnant.</summary>
    public bool IsBalanced { get; init; }

    /// <summary>Extra room between characters, in hundredths of the size.</summary>
    public float CharacterSpacing { get; init; }

    /// <summary>The distance from one line to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>
    /// Whether the tags <c>b</c>, <c>u</c>, <c>color=#RRGGBB</c> and <c>link="id"</c>, in angle brackets and closed as
    /// in HTML, are obeyed. Switch it off for what a player typed.
    /// </summary>
    public bool IsRich { get; init; } = true;
}
