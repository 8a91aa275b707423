namespace TavoGames.Framework;

/// <summary>The framework's calls to the attribution service.</summary>
public static class AdjustWrapper
{
    public static void Init() => Sdk.Adjust.Start(
        new(TavoFramework.Settings.AdjustKeys.AppToken.Value, AdjustEnvironment.Production, SuppressesLog: true));

    /// <summary>Once Firebase may be used, passes its push tokens on, if notifications are enabled.</summary>
    public static async Task SetDeviceTokenAsync()
    {
        await Wait.Until(() => FirebaseWrapper.IsEnabled);
        if (TavoFramework.Settings.IsNotificationEnabled)
        {
            FirebaseWrapper.ListenTokenReceived(OnTokenReceived);
        }
    }

    public static void OnTokenReceived(object? sender, string token)
    {
        Log.Info("[SDKManager]: Token Received");
        Sdk.Adjust.SetDeviceToken(token);
    }

    public static void TrackMopubAdRevenue(string payload) => Sdk.Adjust.TrackAdRevenue("mopub", payload);

    public static void TrackEvent(string eventId) => Sdk.Adjust.TrackEvent(eventId);

    public static string GetAdjustDeviceId() => Sdk.Adjust.DeviceId;
}
