/*
 * Stands in for crash reporting by writing each key, user id, message or exception to the journal
 * as it comes, with the user id masked.
 */
namespace Quillmere.Sdks;

/// <summary>Writes crash-report keys and notes to the <see cref="Journal"/>.</summary>
public sealed class CrashlyticsStandIn : ICrashlytics
{
    private const string Service = "crashlytics";

    public bool IsCollectionEnabled { get; set; }

    public void SetCustomKey(string key, string value) => Journal.Write(Service, "custom_key", (key, value));

    public void SetUserId(string id) => Journal.Write(Service, "user_id", ("id", Secrets.Mask(id)));

    public void Log(string message) => Journal.Write(Service, "log", ("message", message));

    /// <summary>
    /// The journal turns the exception into text, so its type, message and any stack trace are
    /// kept.
    /// </summary>
    public void LogException(Exception exception) => Journal.Write(Service, "exception", ("exception", exception));
}
