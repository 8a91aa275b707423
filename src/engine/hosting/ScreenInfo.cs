namespace Quillmere.Engine;

/// <summary>The surface the game is drawn on, in pixels with the origin at the bottom left.</summary>
public readonly record struct ScreenInfo(int Width, int Height, float Dpi = 96)
{
    /// <summary>The part of the screen that no notch or system bar covers.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, Width, Height);

    public Vector2 Size => new(Width, Height);

    /// <summary>Reads a size that is written as in "540x960". Anything else gives null.</summary>
    public static ScreenInfo? FromSize(string text) =>
        text.Split('x', 'X') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && width > 0 && height > 0
            ? new(width, height)
            : null;
}
