/*
 * Wraps each message with its severity in a LogEntry and hands it to the current run's host, so a
 * call on a thread without a current run throws.
 */
namespace Quillmere.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>The plain log. The host decides where the lines go.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogSeverity.Info, message);

    public static void Warning(string message) => Write(LogSeverity.Warning, message);

    public static void Error(string message) => Write(LogSeverity.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    private static void Write(LogSeverity severity, string message) => Run.Current.Host.Write(new(severity, message));
}
