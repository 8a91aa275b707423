using Quillmere.Content;

namespace Quillmere.Desktop;

/// <summary>Plays one run of the game in a window, until the player or the system ends it.</summary>
internal sealed class GameLoop(Run run, DesktopHost host, GameWindow window)
{
    private readonly FramePacer pacer = new();
    private readonly DesktopInput input = new(run);

    /// <summary>However this ends, the run is disposed first, which gives the game its pause to save in.</summary>
    public static void Play(GameDefinition game, LaunchOptions options)
    {
        using var sdl = new SdlLibrary(game);
        using var signals = new ShutdownSignals();
        using var window = new GameWindow(game.Name, options.Size);
        using var host = new DesktopHost(options.DataFolder, window);
        using var run = new Run(game, host, Random.Shared.Next());

        Log.Info($"{game.Name} {game.Version} draws with {window.SurfaceName} and keeps its data in {host.DataFolder}");
        App.Settings.IsDevMode = options.IsDevMode;
        run.Start(options.Scene);
        new GameLoop(run, host, window).PlayUntilQuit();
        signals.ThrowIfFatalError();
    }

    private void PlayUntilQuit()
    {
        // The player sees a picture before anything is opened that can wait.
        PlayFrame();
        Precompiler.Start();
        host.OpenSpeaker();
        ShowIcon().Forget();

        var events = new EventPump(window, input);
        for (events.Pump(wait: false); !App.Settings.IsQuitRequested; events.Pump(wait: run.IsPaused))
        {
            window.KeepsScreenAwake = App.Settings.KeepScreenAwake && !run.IsPaused;
            if (run.IsPaused)
            {
                Rest(events.NeedsRepaint);
            }
            else
            {
                host.MotionDevices.Open();
                PlayFrame();
            }
        }
    }

    private void PlayFrame()
    {
        input.Motion.Update();
        window.ShowFrame(run, pacer.BeginFrame());
        window.TakesText = Keyboard.Focus is not null;
        pacer.SleepUntilNextFrame(App.Settings.TargetFrameRate);
    }

    private void Rest(bool repaint)
    {
        host.MotionDevices.Close();
        pacer.Stop();
        if (repaint)
        {
            window.ShowFrame(run, 0);
        }
    }

    private async Task ShowIcon() => window.SetIcon(await App.RunInBackground(QuillmereGame.LoadIcon));
}
