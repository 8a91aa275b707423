namespace Quillmere.Engine;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Message)
{
    public bool Contains(string text) => Message.Contains(text, StringComparison.Ordinal);
}
