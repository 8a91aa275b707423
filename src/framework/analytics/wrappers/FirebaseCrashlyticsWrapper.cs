/*
 * Passes custom keys, messages and exceptions to Crashlytics through one nullable accessor. When
 * that accessor gives null, the calls quietly do nothing.
 */
namespace TavoGames.Framework;

/// <summary>The framework's calls to crash reporting.</summary>
public static class FirebaseCrashlyticsWrapper
{
    private const bool _isEnabled = true;

    private static ICrashlytics? Reports => _isEnabled ? Sdk.Crashlytics : null;

    public static void InitKeys(bool hasConsent)
    {
        // The version is attached whatever the consent. Only with consent is the advertising
        // identifier requested, with SetUserId as the receiver of the answer.
        SetCustomKey("TavoFrameworkVersion", TavoFrameworkVersion.VERSION);
        if (hasConsent && Reports is { } reports)
        {
            Sdk.Device.RequestAdvertisingIdentifier(reports.SetUserId);
        }
    }

    public static void SetLevelKey(string levelNumber) => SetCustomKey("levelNumber", levelNumber);

    public static void SetLevelIdKey(string levelId) => SetCustomKey("levelId", levelId);

    public static void SetCustomKey(string key, string value) => Reports?.SetCustomKey(key, value);

    public static void Log(string message) => Reports?.Log(message);

    public static void LogException(Exception exception) => Reports?.LogException(exception);
}
