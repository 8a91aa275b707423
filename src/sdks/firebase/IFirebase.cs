namespace Quillmere.Sdks;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>What Firebase's services have in common.</summary>
public interface IFirebaseApp
{
    /// <summary>Finds out whether the services may be used on this device.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();
}

public interface IFirebaseAnalytics
{
    void SetAnalyticsCollectionEnabled(bool isEnabled);

    void LogEvent(string name, params IEnumerable<(string Name, string Value)> parameters);

    void SetUserProperty(string name, string value);
}

public interface IFirebaseMessaging
{
    /// <summary>Delivers the device's push token, soon after a listener is added and whenever it changes.</summary>
    event EventHandler<string>? TokenReceived;

    /// <summary>Asks for the device's push token. Null when the request has failed.</summary>
    Task<string?> GetTokenAsync();
}
