/*
 * Plays MoPub's part on the simulated ad network and raises its events from the network's
 * callbacks. Interstitials and rewarded videos are loaded and shown by separate calls, while a
 * banner shows itself: the slots' answer goes to OnBannerAnswer, and a loaded one goes on to
 * ShowBanner. Ads that appear pass through TrackImpression, which raises their own event and then
 * the impression. The set of banner views, shared by the banner calls, decides whether a refresh
 * is honoured.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Sdks;

/// <summary>The MoPub SDK on the <see cref="SimulatedAdNetwork"/>. It serves ads even before its start.</summary>
public sealed class MoPubStandIn : IMoPub
{
    private const float BannerHeight = 50;
    private const string NoFill = "No ad to load";
    private const string NotShown = "The ad could not be shown";

    private readonly SimulatedAdNetwork network = SimulatedAdNetwork.Current;
    /// <summary>
    /// Holds a unit from RequestBanner until DestroyBanner. Hiding leaves it in here, so that
    /// ForceRefresh can bring the banner back.
    /// </summary>
    private readonly HashSet<string> bannerViews = [];
    private readonly BannerSlots banners;

    /// <summary>
    /// The slots are told not to keep trying, so after a failure another attempt takes
    /// RequestBanner or ForceRefresh.
    /// </summary>
    public MoPubStandIn() => banners = new(OnBannerAnswer, keepsTrying: false);

    /// <summary>Raised for each request that can carry a bid, with the name of the call and its keywords.</summary>
    public event Action<string, string>? Requested;

    public event Action<string>? OnSdkInitializedEvent;
    public event Action<string, ImpressionData>? OnImpressionTrackedEventBg;

    public event Action<string, float>? OnAdLoadedEvent;
    public event Action<string, string>? OnAdFailedEvent;
    public event Action<string>? OnAdClickedEvent;

    public event Action<string>? OnInterstitialLoadedEvent, OnInterstitialExpiredEvent, OnInterstitialShownEvent;
    public event Action<string>? OnInterstitialClickedEvent, OnInterstitialDismissedEvent;
    public event Action<string, string>? OnInterstitialFailedEvent;

    public event Action<string>? OnRewardedVideoLoadedEvent, OnRewardedVideoExpiredEvent, OnRewardedVideoShownEvent;
    public event Action<string>? OnRewardedVideoClickedEvent, OnRewardedVideoLeavingApplicationEvent;
    public event Action<string>? OnRewardedVideoClosedEvent;
    public event Action<string, string>? OnRewardedVideoFailedEvent, OnRewardedVideoFailedToPlayEvent;
    public event Action<string, string, float>? OnRewardedVideoReceivedRewardEvent;

    public SdkConfiguration? Configuration { get; private set; }
    public bool? HasConsent { get; private set; }
    public bool IsSdkInitialized { get; private set; }
    /// <summary>
    /// True until GrantConsent or RevokeConsent has been called, whether or not GDPR applies.
    /// </summary>
    public bool ShouldShowConsentDialog => HasConsent is null;
    public bool? IsGdprApplicable => IsSdkInitialized ? network.ConsentApplies : null;

    // The placeholder ads need no plug-ins, and a placeholder banner has nothing to refresh to.
    public void LoadPluginsForAdUnits(AdKind kind, params string[] units) { }

    public void SetAutorefresh(string unit, bool isEnabled) { }

    public void InitializeSdk(SdkConfiguration configuration)
    {
        Configuration = configuration;
        network.Initialize(() =>
        {
            // Set before the event is raised, so that its handlers already see a started SDK and a
            // known IsGdprApplicable.
            IsSdkInitialized = true;
            OnSdkInitializedEvent?.Invoke(configuration.AdUnitId);
        });
    }

    public void GrantConsent() => HasConsent = true;

    public void RevokeConsent() => HasConsent = false;

    public void RequestBanner(string unit, BannerPosition position, MaxAdSize size, string keywords = "")
    {
        Requested?.Invoke(nameof(RequestBanner), keywords);
        bannerViews.Add(unit);
        banners.Request(unit);
    }

    public void ForceRefresh(string unit, string keywords)
    {
        Requested?.Invoke(nameof(ForceRefresh), keywords);
        // Refreshing a unit that was never requested, or has been destroyed, still raises
        // Requested but loads nothing.
        if (bannerViews.Contains(unit))
        {
            banners.Request(unit);
        }
    }

    public void HideBanner(string unit) => banners.Withdraw(unit);

    public void DestroyBanner(string unit)
    {
        bannerViews.Remove(unit);
        banners.Withdraw(unit);
    }

    public void RequestInterstitialAd(string unit, string keywords = "")
    {
        Requested?.Invoke(nameof(RequestInterstitialAd), keywords);
        network.Load(AdKind.Interstitial, unit,
            isLoaded => Announce(unit, isLoaded, OnInterstitialLoadedEvent, OnInterstitialFailedEvent));
    }

    public bool IsInterstitialReady(string unit) => network.IsReady(AdKind.Interstitial, unit);

    /// <summary>
    /// A failed display raises the same event as a failed load, and only the text tells them apart.
    /// Rewarded videos have an event for each.
    /// </summary>
    public void ShowInterstitialAd(string unit) => network.Show(AdKind.Interstitial, unit, new(
        Displayed: () => TrackImpression(unit, OnInterstitialShownEvent),
        FailedToDisplay: () => OnInterstitialFailedEvent?.Invoke(unit, NotShown),
        Closed: () => OnInterstitialDismissedEvent?.Invoke(unit))
    {
        Clicked = () => OnInterstitialClickedEvent?.Invoke(unit),
    });

    public void RequestRewardedVideo(string unit) => network.Load(AdKind.Rewarded, unit,
        isLoaded => Announce(unit, isLoaded, OnRewardedVideoLoadedEvent, OnRewardedVideoFailedEvent));

    /// <summary>
    /// A click raises two events through one combined delegate: the clicked handlers run first,
    /// then the leaving ones. Adding delegates treats null as empty, so this also works when one or
    /// both have no subscribers.
    /// </summary>
    public void ShowRewardedVideo(string unit) => network.Show(AdKind.Rewarded, unit, new(
        Displayed: () => TrackImpression(unit, OnRewardedVideoShownEvent),
        FailedToDisplay: () => OnRewardedVideoFailedToPlayEvent?.Invoke(unit, NotShown),
        Closed: () => OnRewardedVideoClosedEvent?.Invoke(unit))
    {
        Clicked = () => (OnRewardedVideoClickedEvent + OnRewardedVideoLeavingApplicationEvent)?.Invoke(unit),
        Rewarded = () => OnRewardedVideoReceivedRewardEvent?.Invoke(unit, "reward", 1),
    });

    /// <summary>Reports that a unit's loaded ad has grown too old to show.</summary>
    public void AnnounceExpiry(AdKind kind, string unit) =>
        (kind == AdKind.Rewarded ? OnRewardedVideoExpiredEvent : OnInterstitialExpiredEvent)?.Invoke(unit);

    /// <summary>Reports that a unit's ad has been seen. It may be called from any thread.</summary>
    public void AnnounceImpression(string unit)
    {
        // For a unit named abc the text is {"unit":"abc","revenue":0}.
        var data = new JsonObject { ["unit"] = unit, ["revenue"] = 0 };
        OnImpressionTrackedEventBg?.Invoke(unit, new(data.ToJsonString()));
    }

    /// <summary>
    /// Chooses a handler and calls it with the unit. On failure that is a lambda which ignores its
    /// argument and passes the unit and NoFill to the failed handlers. Without subscribers neither
    /// case does anything.
    /// </summary>
    private static void Announce(string unit, bool isLoaded, Action<string>? loaded, Action<string, string>? failed) =>
        (isLoaded ? loaded : _ => failed?.Invoke(unit, NoFill))?.Invoke(unit);

    private void OnBannerAnswer(string unit, bool isLoaded) => Announce(unit, isLoaded, ShowBanner, OnAdFailedEvent);

    private void ShowBanner(string unit)
    {
        // The banner goes on screen before OnAdLoadedEvent is raised, because that event promises
        // a visible banner.
        network.ShowBanner(unit, () => OnAdClickedEvent?.Invoke(unit));
        TrackImpression(unit, _ => OnAdLoadedEvent?.Invoke(unit, BannerHeight));
    }

    private void TrackImpression(string unit, Action<string>? shown)
    {
        // The impression comes second, and is raised even when the ad's own event has no
        // subscribers.
        shown?.Invoke(unit);
        AnnounceImpression(unit);
    }
}
