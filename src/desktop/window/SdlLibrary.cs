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

        // Otherwise it would complain about Wayland, or settle for a display that nobody can see.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        // X11 takes plain pixels, so the CPU surface need not go looking for a graphics driver again.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public void Dispose() => SDL_Quit();
}
