/*
 * Opens the window, picks how to draw in it, and maps between window pixels and the game's screen.
 * The constructor settles on OpenGL or the CPU, and Measure then fills the letterbox and density.
 * ShowFrame, PointToScreen and ShareToScreen rely on those values, so Measure has to run again
 * whenever the window's size or density changes.
 */
using Quillmere.Content;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>The native window. It shows the game's screen letterboxed, with every pixel that the display has.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const float PlainDpi = 96;

    private readonly SDL_Window* handle;
    private readonly IWindowSurface surface;
    private Letterbox box;
    private float pixelsPerPoint;

    public GameWindow(string title, (int Width, int Height)? size)
    {
        var (width, height) = size ?? SizeToFitDisplay();
        // The attributes count only for windows created later, so this precedes the first attempt.
        GlSurface.RequestBuffers();
        handle = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = handle is null ? null : GlSurface.TryCreate(handle);
        // The first window was made for OpenGL, so the CPU surface gets a fresh one without that
        // flag.
        if (gl is null)
        {
            SDL_DestroyWindow(handle);
            handle = SDL_CreateWindow(title, width, height, Flags);
        }

        if (handle is null)
        {
            throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");
        }

        surface = gl ?? (IWindowSurface)new CpuSurface(handle);
        SDL_SetWindowMinimumSize(handle, LaunchCommand.ShortestSide, LaunchCommand.ShortestSide);
        SDL_ShowWindow(handle);
        Measure();
    }

    /// <summary>The part of the window that the game has.</summary>
    public ScreenInfo Screen { get; private set; }

    public string SurfaceName => surface.Name;

    /// <summary>While this is on, keys also arrive as text, through the system's input method.</summary>
    public bool TakesText
    {
        set
        {
            // Compares with SDL's own state, so that setting the same value again does not restart
            // the input method.
            if (value != SDL_TextInputActive(handle))
            {
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            }
        }
    }

    public bool KeepsScreenAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Takes note of the window's size and density.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        // At least one pixel each way, so that neither surface is ever asked for an empty picture.
        box = new(Math.Max(1, width), Math.Max(1, height));
        pixelsPerPoint = SDL_GetWindowPixelDensity(handle);
        Screen = new(box.Width, box.Height, PlainDpi * SDL_GetWindowDisplayScale(handle));
    }

    /// <summary>Where on the game's screen the mouse is.</summary>
    public Vector2 PointToScreen(float x, float y) => box.ToScreen(new Vector2(x, y) * pixelsPerPoint);

    /// <summary>Where on the game's screen a touch is, which comes as shares of the window's sides.</summary>
    public Vector2 ShareToScreen(float x, float y) => box.ToScreen(new(x * box.WindowWidth, y * box.WindowHeight));

    /// <summary>Plays a frame of the run and shows it.</summary>
    public void ShowFrame(Run run, float seconds)
    {
        var canvas = surface.Begin(box.WindowWidth, box.WindowHeight);
        var before = canvas.Save();
        // In a window of 1000 by 1000 the game gets 563 by 1000, starting 218 pixels from the
        // left. Clearing comes before the clip, so that the bars are painted too.
        if (box.HasBars)
        {
            canvas.Clear(Palette.Ink.ToSkia());
            canvas.Translate(box.Left, box.Top);
            canvas.ClipRect(new(0, 0, box.Width, box.Height));
        }

        run.Frame(seconds, canvas);
        // Also undoes any saves that the run left open on the canvas, which is reused by the next
        // frame.
        canvas.RestoreToCount(before);
        surface.Present();
    }

    public void SetIcon(Sprite sprite)
    {
        const int Side = 128;

        using var picture = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        // The longer side fills the icon: a sprite of 64 by 32 becomes 128 by 64.
        var size = sprite.Size * Side / Math.Max(sprite.Size.X, sprite.Size.Y);
        canvas.Clear();
        // Turns y into 128 - y, so that y counts upwards from the bottom edge.
        canvas.Scale(1, -1, 0, Side / 2);
        sprite.Draw(canvas, Rect.FromCenter(new(Side / 2), size), Color.White);

        // This surface borrows the bitmap's memory, so it is destroyed before the bitmap is
        // disposed.
        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        // The OpenGL context was made for this window, so it goes before the window does.
        surface.Dispose();
        SDL_DestroyWindow(handle);
    }

    private static (int Width, int Height) SizeToFitDisplay()
    {
        SDL_Rect room;
        // Usable bounds of 1920 by 1040 give a unit of 58, hence 522 by 928.
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Letterbox.WindowFor(room.w, room.h)
            : (540, 960);
    }
}
