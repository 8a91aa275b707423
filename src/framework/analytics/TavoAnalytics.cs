/*
 * Fans each report out to the analytics services: general events go to Facebook and Firebase,
 * progression also to GameAnalytics, and ad revenue and event tokens to Adjust. Level starts and
 * ad callbacks enter through the On... methods, which update the crash keys or the stored ad
 * counters and then use the shared TrackEvent overloads. Construct has to supply the two helpers
 * before levels or ads are reported. InitMMP and Init are separate steps, and the boot chain calls
 * InitMMP first.
 */
using static System.FormattableString;

namespace TavoGames.Framework;

/// <summary>The hub that every analytics report passes through on its way to the outside services.</summary>
public class TavoAnalytics
{
    private const string Tag = "TavoFramework.TavoAnalytics";
    private const string NewInstallSentKey = "NewInstallSentKey";

    private ConversionValueHandler counters = null!;
    private ReachLevelHandler reachLevelHandler = null!;

    /// <summary>
    /// The ad unit type is reused here to hold one Adjust event token per ad format, not ad unit
    /// ids.
    /// </summary>
    private static AdUnitDetails WatchTokens => TavoFramework.Settings.AdjustWatch;

    public void Construct(ConversionValueHandler conversionValueHandler, ReachLevelHandler reachLevelHandler) =>
        (counters, this.reachLevelHandler) = (conversionValueHandler, reachLevelHandler);

    /// <summary>Starts the attribution service.</summary>
    public void InitMMP() => AdjustWrapper.Init();

    public virtual void Init(bool hasConsent)
    {
        FacebookWrapper.Init();
        Sdk.GameAnalytics.Initialize();
        Sdk.Crashlytics.IsCollectionEnabled = true;
        if (Preferences.GetInt(NewInstallSentKey) == 0)
        {
            // The mark is set before the event is sent, so a failure while sending does not make
            // the next start report the installation again.
            Preferences.SetInt(NewInstallSentKey, 1);
            TrackEvent("NewInstall");
        }
    }

    public virtual void OnGameStarted(int levelIndex, string levelId, string status)
    {
        // The crash keys come first, so that a crash report raised by the steps below already
        // names the new level.
        FirebaseCrashlyticsWrapper.SetLevelIdKey(levelId);
        FirebaseCrashlyticsWrapper.SetLevelKey(Invariant($"{levelIndex}"));
        reachLevelHandler.OnGameStarted(levelIndex);
        TrackProgression(new(ProgressionStatus.Start, status, "level", levelIndex, levelId));
    }

    public virtual void SetABDetails(string keyValue)
    {
        TavoLog.Log(Tag, $"User Has AB Test: {keyValue} ");
        // The test group's text itself becomes the event name, so it must not be empty; the boot
        // chain checks that before calling.
        TrackEvent(keyValue);
    }

    public virtual void TrackProgression(ProgressionData data)
    {
        TavoLog.Log(Tag, $"# Progression # {data}");

        // Builds the GameAnalytics name from subject, number and optional name: level 3 with id
        // "forest" becomes "level_3_forest", and the boot step "gdpr", which has no number of its
        // own, becomes "gdpr_0". The status detail goes only into the event parameters.
        var name = Invariant($"{data.progression01}_{data.progression01IntValue}");
        var parameters = new Dictionary<string, object> { ["progressionStatus"] = data.progressionStatus };
        if (!string.IsNullOrWhiteSpace(data.statusValue))
        {
            parameters["statusValue"] = data.statusValue;
        }

        parameters["progression01"] = data.progression01;
        parameters["progression01IntValue"] = data.progression01IntValue;
        if (!string.IsNullOrWhiteSpace(data.progression01StringValue))
        {
            name += $"_{data.progression01StringValue}";
            parameters["progression01StringValue"] = data.progression01StringValue;
        }

        TrackEvent("progression", parameters);
        var status = data.progressionStatus switch
        {
            ProgressionStatus.Complete => GAProgressionStatus.Complete,
            ProgressionStatus.Fail => GAProgressionStatus.Fail,
            _ => GAProgressionStatus.Start,
        };
        // The whole name travels as the first progression part, so the other two stay empty.
        Sdk.GameAnalytics.NewProgressionEvent(status, name, "", "");
    }

    public virtual void OnImpressionTrackedEvent(string payload) => AdjustWrapper.TrackMopubAdRevenue(payload);

    public virtual void OnBannerRefresh(bool isMoPub)
    {
        // Banners are only counted and sent to Adjust; unlike the other formats they raise no
        // general event.
        counters.BannerCount++;
        TrackWatch(WatchTokens.BannerAdUnit, isMoPub);
    }

    public virtual void OnInterstitialShown(string placement, bool isMoPub)
    {
        TrackPlacement("interstitial_shown", placement);
        counters.InterstitialCount++;
        TrackWatch(WatchTokens.InterstitialAdUnit, isMoPub);
    }

    /// <summary>
    /// The opening of a rewarded video is reported as "rewarded_trigger" and is not counted. The
    /// event "rewarded_shown" and the counter belong to OnRewardedComplete.
    /// </summary>
    public virtual void OnRewardedShown(string placement) => TrackPlacement("rewarded_trigger", placement);

    public virtual void OnRewardedComplete(string placement, bool isMoPub)
    {
        TrackPlacement("rewarded_shown", placement);
        counters.RewardedCount++;
        TrackWatch(WatchTokens.RewardedVideoAdUnit, isMoPub);
    }

    public virtual void TrackEvent(string eventName, Dictionary<string, object> parameters)
    {
        var details = parameters.Select(entry => $"  ***** {entry.Key} : {entry.Value}");
        TavoLog.Log(Tag, $"Tracking Regular Event : {eventName}{string.Concat(details)}");
        FacebookWrapper.LogAppEvent(eventName, parameters);
        FirebaseWrapper.LogAppEvent(eventName, parameters);
    }

    public virtual void TrackEvent(string eventName)
    {
        TavoLog.Log(Tag, $"Tracking Regular Event : {eventName}");
        // Passes the sum and the parameters as null, because the shorter Facebook overload
        // requires a dictionary.
        FacebookWrapper.LogAppEvent(eventName, null, null);
        FirebaseWrapper.LogAppEvent(eventName);
    }

    public virtual void SetUserProperty(string property) => FirebaseWrapper.SetUserProperty(property);

    /// <summary>
    /// Switches Firebase and GameAnalytics together; crash collection is turned on in Init instead.
    /// </summary>
    public virtual void SetConsent(bool hasConsent)
    {
        Sdk.FirebaseAnalytics.SetAnalyticsCollectionEnabled(hasConsent);
        Sdk.GameAnalytics.SetEnabledEventSubmission(hasConsent);
    }

    // MoPub's impressions reach Adjust as ad revenue, and would count twice.
    private static void TrackWatch(TavoPlatformSpecificString token, bool isMoPub)
    {
        // An empty token means that the settings ask for no Adjust event for this ad format.
        if (!isMoPub && !token.IsEmpty)
        {
            AdjustWrapper.TrackEvent(token.Value);
        }
    }

    private void TrackPlacement(string eventName, string placement) =>
        TrackEvent(eventName, new() { ["placement"] = placement });
}
