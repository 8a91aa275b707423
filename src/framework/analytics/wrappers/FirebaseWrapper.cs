using System.Globalization;

namespace TavoGames.Framework;

/// <summary>The framework's calls to Firebase analytics and messaging.</summary>
public static class FirebaseWrapper
{
    /// <summary>Whether Firebase's dependencies have been found available.</summary>
    public static bool IsEnabled { get => Run.State<Switch>().IsOn; set => Run.State<Switch>().IsOn = value; }

    public static void ListenTokenReceived(EventHandler<string> handler) => Sdk.Messaging.TokenReceived += handler;

    public static void LogAppEvent(string key, Dictionary<string, object> parameters) => Sdk.FirebaseAnalytics.LogEvent(
        key,
        parameters.Select(entry => (entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "")));

    public static void LogAppEvent(string key) => Sdk.FirebaseAnalytics.LogEvent(key);

    /// <summary>A property without a value is sent as an event of that name.</summary>
    public static void SetUserProperty(string property) => LogAppEvent(property);

    public static void SetUserProperty(string name, string value) => Sdk.FirebaseAnalytics.SetUserProperty(name, value);

    private sealed class Switch
    {
        public bool IsOn;
    }
}
