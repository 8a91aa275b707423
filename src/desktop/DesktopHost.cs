/*
 * Answers the engine's questions about the machine by passing them on to the window, SDL, the
 * runtime and the devices it owns. Audio is null until GameLoop calls OpenSpeaker, and stays null
 * when no device opens. GameLoop also opens and closes MotionDevices as the run resumes and
 * pauses; Dispose closes whatever is left.
 */
using System.Net.NetworkInformation;

namespace Quillmere.Desktop;

/// <summary>The machine as the engine sees it from a desktop window.</summary>
internal sealed class DesktopHost(string dataFolder, GameWindow window) : IHost, IDisposable
{
    // Asking the system is too slow for something that the game may want to know in every frame.
    private const long NetworkCheckMilliseconds = 2000;

    private Speaker? speaker;
    /// <summary>
    /// Zero at first, so the first read of IsOnline asks the system.
    /// </summary>
    private long nextNetworkCheck;

    public string DataFolder => dataFolder;
    public ScreenInfo Screen => window.Screen;
    public IAudioSink? Audio => speaker;
    public MotionDevices MotionDevices { get; } = new();
    public DateTimeOffset Now => DateTimeOffset.Now;

    public bool IsOnline
    {
        get
        {
            if (Environment.TickCount64 >= nextNetworkCheck)
            {
                // A read at tick 10000 moves this to 12000; until then reads return the stored
                // answer.
                nextNetworkCheck = Environment.TickCount64 + NetworkCheckMilliseconds;
                field = NetworkInterface.GetIsNetworkAvailable();
            }

            return field;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenSpeaker() => speaker = Speaker.TryOpen();

    public void Write(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Info)
        {
            Console.WriteLine(entry.Message);
        }
        else
        {
            // Anything above plain information goes to the error stream, with its severity in
            // front.
            Console.Error.WriteLine($"{entry.Severity}: {entry.Message}");
        }
    }

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"No browser could be opened for {address}: {SDL_GetError()}");
        }
    }

    public void Rumble(float strength, float seconds) => MotionDevices.Rumble(strength, seconds);

    public Task<T> RunInBackground<T>(Func<T> work) => Task.Run(work);

    public void Dispose()
    {
        // Has to happen while SDL is still loaded, which GameLoop.Play ensures by declaring the
        // library before the host.
        MotionDevices.Close();
        speaker?.Dispose();
    }
}
