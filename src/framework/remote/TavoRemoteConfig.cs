using System.Globalization;

namespace TavoGames.Framework;

/// <summary>
/// The boot step that brings the settings up to date from remote configuration. It completes once: with the fetch or
/// with a time-out, whichever comes first. A fetch that comes late still updates the settings.
/// </summary>
public class TavoRemoteConfig
{
    private const string TAG = "TavoRemoteConfig";
    private const string FirstOpenTimeKey = "TavoGames.Framework.Config.FirstOpenTime";
    private const string ABTestKey = "ABTestKey";
    private const float TimeoutSeconds = 4;

    private static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(3);

    protected bool isInitialized;
    protected Action? onComplete;
    protected TavoFrameworkSettings settings = null!;

    /// <summary>When the game was first opened, in whole seconds of Unix time.</summary>
    public string FirstOpenTime
    {
        get => Preferences.GetString(FirstOpenTimeKey, "0");
        set => Preferences.SetString(FirstOpenTimeKey, value);
    }

    public void Construct(TavoFrameworkSettings settings) => this.settings = settings;

    /// <param name="onDependencyCheck">Runs when Firebase has checked its dependencies, whatever it found.</param>
    public virtual void Init(bool hasConsent, Action? onDependencyCheck, Action? onComplete)
    {
        this.onComplete = onComplete;
        CompleteTimeout(TimeoutSeconds).Forget();
        if (TavoFrameworkData.IsNewUser)
        {
            FirstOpenTime = Clock.Now.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        }

        CheckDependenciesAndFetch(onDependencyCheck).Forget();
    }

    public async Task CompleteTimeout(float seconds)
    {
        await Wait.Seconds(seconds);
        if (isInitialized)
        {
            Log.Info("Completed by Timeout but Game is already fetched!");
            return;
        }

        Log.Info("Completed by Timeout!");
        Complete();
    }

    public async Task FetchDataAsync()
    {
        // A failed fetch leaves the values of an earlier one, or the defaults, and those are read back all the same.
        try
        {
            await Sdk.RemoteConfig.FetchAsync(CacheExpiry);
        }
        catch (Exception exception)
        {
            Log.Warning($"Remote configuration could not be fetched: {exception.Message}");
        }

        FetchComplete();
    }

    /// <summary>The player's A/B test group; empty when there is none, or before the step has completed.</summary>
    public string GetABKeyValue() => (isInitialized
        ? Sdk.RemoteConfig.GetValue(ABTestKey)
        : settings.GetDefaultConfigDetails().Find(detail => detail.Key == ABTestKey)?.Value) ?? "";

    public bool IsVersionUpToDate() => VersionUtils.CompareVersions(settings.LatestAppVersion, App.Version) <= 0;

    public void DebugLog(string message) => TavoLog.Log(TAG, message);

    private async Task CheckDependenciesAndFetch(Action? onDependencyCheck)
    {
        // Read now: after a time-out the boot chain marks the user as known before the check has ended.
        var isNewUser = TavoFrameworkData.IsNewUser;
        var status = await CheckDependenciesAsync();

        FirebaseWrapper.SetUserProperty("custom_first_open_time", FirstOpenTime);
        onDependencyCheck?.Invoke();
        FirebaseWrapper.SetUserProperty("adjust_device_id", Sdk.Adjust.DeviceId);
        if (isNewUser)
        {
            FirebaseWrapper.SetUserProperty("custom_first_open_version", App.Version);
            TavoFramework.TrackEvent("custom_first_open");
        }

        if (status == DependencyStatus.Available)
        {
            FirebaseWrapper.IsEnabled = true;
            Sdk.RemoteConfig.SetDefaults(settings.GetConfigValues());
            await FetchDataAsync();
        }
    }

    // A check that throws has found nothing usable, and the step goes on as after any other such answer.
    private static async Task<DependencyStatus> CheckDependenciesAsync()
    {
        try
        {
            return await Sdk.Firebase.CheckDependenciesAsync();
        }
        catch (Exception exception)
        {
            Log.Warning($"Firebase could not check its dependencies: {exception.Message}");
            return DependencyStatus.Unavailable;
        }
    }

    private void FetchComplete()
    {
        Sdk.RemoteConfig.Activate();
        settings.SetConfigValues();
        if (isInitialized)
        {
            Log.Info("Completed by Fetch but Game is already started!");
        }
        else
        {
            Complete();
        }
    }

    private void Complete()
    {
        isInitialized = true;
        onComplete?.Invoke();
        onComplete = null;
    }
}

public static class RemoteConfigInstaller
{
    public static void Install(Container container) => container.BindSingle<TavoRemoteConfig>();
}
