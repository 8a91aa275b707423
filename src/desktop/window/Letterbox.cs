namespace Quillmere.Desktop;

/// <summary>Where the game's 9:16 screen lies in a window of any shape, in pixels from the window's top left.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    private const int Across = 9;
    private const int Down = 16;

    // Leaves room for the title bar and a little air.
    private const float ShareOfDisplay = 0.9f;

    public int Width => Math.Clamp((WindowHeight * Across + Down - 1) / Down, 1, Math.Max(1, WindowWidth));
    public int Height => Math.Clamp((WindowWidth * Down + Across - 1) / Across, 1, Math.Max(1, WindowHeight));
    public int Left => (WindowWidth - Width) / 2;
    public int Top => (WindowHeight - Height) / 2;
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>The largest window without bars that sits comfortably on a display.</summary>
    public static (int Width, int Height) WindowFor(int displayWidth, int displayHeight)
    {
        var unit = (int)(ShareOfDisplay * Math.Min(displayWidth / Across, displayHeight / Down));
        return (unit * Across, unit * Down);
    }

    /// <summary>A pixel of the window as a pixel of the game's screen, whose origin is at the bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X - Left, Top + Height - pixel.Y);
}
