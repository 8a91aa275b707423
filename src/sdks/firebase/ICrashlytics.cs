namespace Quillmere.Sdks;

/// <summary>Crash reporting: what a report should say besides the crash itself.</summary>
public interface ICrashlytics
{
    bool IsCollectionEnabled { get; set; }

    void SetCustomKey(string key, string value);

    void SetUserId(string id);

    void Log(string message);

    void LogException(Exception exception);
}
