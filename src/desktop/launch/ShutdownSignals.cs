using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Turns the ways in which a process is ended from outside its main thread into a request to quit, so that the game
/// still gets its pause and saves. Dispose it once that has happened.
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    private static readonly TimeSpan TimeToSave = TimeSpan.FromSeconds(5);

    private readonly ManualResetEventSlim hasShutDown = new();
    private readonly PosixSignalRegistration[] registrations;
    private volatile Exception? fatalError;

    public ShutdownSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
        AppDomain.CurrentDomain.UnhandledException += OnFatalError;
    }

    /// <summary>Keeps a quit that another thread's error brought about from passing as a clean one.</summary>
    public void ThrowIfFatalError()
    {
        if (fatalError is { } error)
        {
            throw new InvalidOperationException("A background thread failed.", error);
        }
    }

    public void Dispose()
    {
        hasShutDown.Set();
        AppDomain.CurrentDomain.UnhandledException -= OnFatalError;
        Array.ForEach(registrations, registration => registration.Dispose());
    }

    // A game that hangs is left to the signal after all.
    private void OnSignal(PosixSignalContext context) => context.Cancel = QuitAndWait();

    private void OnFatalError(object sender, UnhandledExceptionEventArgs error)
    {
        fatalError = error.ExceptionObject as Exception;
        QuitAndWait();
    }

    private unsafe bool QuitAndWait()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
        return hasShutDown.Wait(TimeToSave);
    }
}
