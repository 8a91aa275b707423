namespace Quillmere.Sdks;

public enum IronSourceAdUnits
{
    BANNER,
    INTERSTITIAL,
    REWARDED_VIDEO,
}

public enum IronSourceBannerPosition
{
    BOTTOM,
}

/// <summary>A banner format. The standard one goes by its name and carries no measures.</summary>
public sealed record IronSourceBannerSize(string Name, int Height)
{
    public static IronSourceBannerSize BANNER { get; } = new("BANNER", 0);
}

public sealed record IronSourceError(int Code, string Description)
{
    public override string ToString() => $"{Code} : {Description}";
}

/// <summary>
/// The ironSource mediation SDK. It holds one ad of each kind, so its events name no unit, and it loads rewarded
/// videos by itself.
/// </summary>
public interface IIronSource
{
    event Action? onBannerAdLoadedEvent, onBannerAdClickedEvent;
    event Action<IronSourceError>? onBannerAdLoadFailedEvent;

    event Action? onInterstitialAdReadyEvent, onInterstitialAdOpenedEvent;
    event Action? onInterstitialAdClickedEvent, onInterstitialAdClosedEvent;
    event Action<IronSourceError>? onInterstitialAdLoadFailedEvent, onInterstitialAdShowFailedEvent;

    event Action? onRewardedVideoAdOpenedEvent, onRewardedVideoAdRewardedEvent, onRewardedVideoAdClosedEvent;
    event Action<bool>? onRewardedVideoAvailabilityChangedEvent;
    event Action<IronSourceError>? onRewardedVideoAdShowFailedEvent;

    /// <summary>Starts the SDK, or some of its kinds of ad. It may be called again, and reports nothing.</summary>
    void init(string appKey, params IronSourceAdUnits[] adUnits);

    void onApplicationPause(bool isPaused);

    void setConsent(bool hasConsent);

    void setMetaData(string key, string value);

    /// <summary>Starts loading the banner, and keeps trying until there is one.</summary>
    void loadBanner(IronSourceBannerSize size, IronSourceBannerPosition position, string placementName);

    void displayBanner();

    void hideBanner();

    void destroyBanner();

    void loadInterstitial();

    bool isInterstitialReady();

    void showInterstitial(string placementName);

    bool isRewardedVideoAvailable();

    void showRewardedVideo(string placementName);
}
