namespace TavoGames.Framework;

public enum TavoLogLevel
{
    ERROR,
    WARNING,
    DEBUG,
}

/// <summary>The framework's own log: tagged lines with three levels, and a hook for debug screens.</summary>
public static class TavoLog
{
    private const string TAG = "TavoFramework";

    /// <summary>Raised with the tag and the unformatted message of every line, whatever the level.</summary>
    public static event Action<string, string>? OnLog { add => State.OnLog += value; remove => State.OnLog -= value; }

    private static LogState State => Run.State<LogState>();

    public static void SetLogLevel(TavoLogLevel level) => State.Level = level;

    public static void Log(string tag, string message) =>
        Write(TavoLogLevel.DEBUG, Quillmere.Engine.Log.Info, tag, message);

    public static void LogW(string tag, string message) =>
        Write(TavoLogLevel.WARNING, Quillmere.Engine.Log.Warning, tag, message);

    public static void LogE(string tag, string message) =>
        Write(TavoLogLevel.ERROR, Quillmere.Engine.Log.Error, tag, message);

    private static void Write(TavoLogLevel threshold, Action<string> write, string tag, string message)
    {
        State.OnLog?.Invoke(tag, message);
        if (State.Level >= threshold)
        {
            write(Format(tag, message));
        }
    }

    private static string Format(string tag, string message) => $"{Clock.Now.LocalDateTime} - {TAG}/{tag}: {message}";

    private sealed class LogState
    {
        public TavoLogLevel Level = TavoLogLevel.ERROR;
        public Action<string, string>? OnLog;
    }
}
