namespace Quillmere.Engine;

/// <summary>
/// What the engine needs of the machine it runs on. In return the host feeds <see cref="Run.Input"/> and calls
/// <see cref="Run.Frame"/>.
/// </summary>
public interface IHost
{
    /// <summary>Where everything that outlives the run is kept.</summary>
    string DataFolder { get; }

    ScreenInfo Screen { get; }

    /// <summary>Null where there is nothing to play sound on.</summary>
    IAudioSink? Audio { get; }

    DateTimeOffset Now { get; }

    /// <summary>Whether the machine is on any network.</summary>
    bool IsOnline { get; }

    string Clipboard { get; set; }

    void Write(LogEntry entry);

    /// <summary>Shows an http or https address in the system browser.</summary>
    void OpenInBrowser(Uri address);

    /// <summary>Shakes the device, if it can be shaken. <paramref name="strength"/> runs from 0 to 1.</summary>
    void Rumble(float strength, float seconds);

    /// <summary>Does work off the main thread. The work must not touch the run.</summary>
    Task<T> RunInBackground<T>(Func<T> work);
}
