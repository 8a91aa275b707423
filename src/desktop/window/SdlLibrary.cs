namespace Quillmere.Desktop;

/// <summary>Keeps SDL, and its connection to the display, open for as long as it lives.</summary>
internal sealed class SdlLibrary : IDisposable
{
    public SdlLibrary(GameDefinition game)
    {
        SDL_SetAppMetadata(game.Name, game.Version, game.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left alone, SDL would report every touch as a click too, and a pen as both.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        if (OperatingSystem.IsLinux())
        {
            AdaptToLinux();
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    public void Dispose() => SDL_Quit();

    private static void AdaptToLinux()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Otherwise SDL would complain about Wayland, or settle for a display that nobody can see.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

            // X11 takes plain pixels, so the CPU surface need not go looking for a graphics driver again.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        // Through XInput2 a very short click arrives twice under a window manager that replays clicks. Only touch
        // screens need it, and SDL cannot be asked about those before the choice is made.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", HasTouchScreen() ? "1" : "0");
    }

    private static bool HasTouchScreen()
    {
        const string Properties = "B: PROP=";
        const int PointsAtScreen = 2;

        try
        {
            return File.ReadLines("/proc/bus/input/devices").Any(line =>
                line.StartsWith(Properties, StringComparison.Ordinal)
                && (Convert.ToInt32(line[Properties.Length..], 16) & PointsAtScreen) != 0);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }
}
