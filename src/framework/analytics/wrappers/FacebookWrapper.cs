namespace TavoGames.Framework;

/// <summary>The framework's calls to Facebook. Events are dropped until its SDK has started.</summary>
public static class FacebookWrapper
{
    public static void Init()
    {
        if (Sdk.Facebook.IsInitialized)
        {
            Sdk.Facebook.ActivateApp();
        }
        else
        {
            Sdk.Facebook.Init(InitCallback, OnHideGame);
        }
    }

    public static void LogAppEvent(string key, Dictionary<string, object> parameters) =>
        LogAppEvent(key, null, parameters);

    public static void LogAppEvent(string key, float? valueToSum, Dictionary<string, object>? parameters)
    {
        if (Sdk.Facebook.IsInitialized)
        {
            Sdk.Facebook.LogAppEvent(key, valueToSum, parameters);
        }
    }

    private static void InitCallback()
    {
        if (Sdk.Facebook.IsInitialized)
        {
            Sdk.Facebook.ActivateApp();
        }
        else
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }
    }

    // The game opens none of Facebook's dialogs, so there is nothing to pause for.
    private static void OnHideGame(bool isGameShown) { }
}
