/*
 * Adapts the ironSource interface to the shared simulated network, turning the network's answers
 * into the SDK's events. Banners go through BannerSlots under their placement name, while the
 * interstitial and the rewarded video each use one fixed unit. Interstitials load only on request.
 * Rewarded videos are kept in stock by KeepVideoLoaded and LoadVideo, which share two flags that
 * hold back a second load while one is under way or a video is playing.
 */
namespace Quillmere.Sdks;

/// <summary>
/// The ironSource SDK on the <see cref="SimulatedAdNetwork"/>. It keeps a rewarded video loaded from the moment it is
/// started or asked about one.
/// </summary>
public sealed class IronSourceStandIn : IIronSource
{
    /// <summary>What the network knows the one interstitial and the one rewarded video by.</summary>
    private const string Unit = "ironsource";

    private static readonly IronSourceError NoFill = new(1, "No ad to load");
    private static readonly IronSourceError NotShown = new(2, "The ad could not be shown");

    private readonly SimulatedAdNetwork network = SimulatedAdNetwork.Current;
    private readonly BannerSlots banners;
    private string bannerPlacement = "";
    private bool isVideoLoading, isVideoPlaying;

    /// <summary>
    /// Built in the constructor because the callback uses instance events, which a field
    /// initializer cannot reach. The events are read at each answer, so listeners added later are
    /// heard too.
    /// </summary>
    public IronSourceStandIn() => banners = new(
        (_, isLoaded) => Announce(isLoaded, onBannerAdLoadedEvent, onBannerAdLoadFailedEvent), keepsTrying: true);

    public event Action? onBannerAdLoadedEvent, onBannerAdClickedEvent;
    public event Action<IronSourceError>? onBannerAdLoadFailedEvent;

    public event Action? onInterstitialAdReadyEvent, onInterstitialAdOpenedEvent;
    public event Action? onInterstitialAdClickedEvent, onInterstitialAdClosedEvent;
    public event Action<IronSourceError>? onInterstitialAdLoadFailedEvent, onInterstitialAdShowFailedEvent;

    public event Action? onRewardedVideoAdOpenedEvent, onRewardedVideoAdRewardedEvent, onRewardedVideoAdClosedEvent;
    public event Action<bool>? onRewardedVideoAvailabilityChangedEvent;
    public event Action<IronSourceError>? onRewardedVideoAdShowFailedEvent;

    public bool IsPaused { get; private set; }
    public bool? HasConsent { get; private set; }
    public Dictionary<string, string> MetaData { get; } = [];

    private bool HasVideo => network.IsReady(AdKind.Rewarded, Unit);

    public void init(string appKey, params IronSourceAdUnits[] adUnits)
    {
        // Only rewarded videos need work at the start; a call without that kind does nothing here.
        if (adUnits.Contains(IronSourceAdUnits.REWARDED_VIDEO))
        {
            KeepVideoLoaded();
        }
    }

    public void onApplicationPause(bool isPaused) => IsPaused = isPaused;

    public void setConsent(bool hasConsent) => HasConsent = hasConsent;

    public void setMetaData(string key, string value) => MetaData[key] = value;

    public void loadBanner(IronSourceBannerSize size, IronSourceBannerPosition position, string placementName)
    {
        // Must come before the next line, since it withdraws the banner by the old placement name,
        // which is then overwritten.
        destroyBanner();
        banners.Request(bannerPlacement = placementName);
    }

    public void displayBanner() => network.ShowBanner(bannerPlacement, () => onBannerAdClickedEvent?.Invoke());

    public void hideBanner() => banners.Withdraw(bannerPlacement);

    public void destroyBanner() => hideBanner();

    public void loadInterstitial() => network.Load(AdKind.Interstitial, Unit,
        isLoaded => Announce(isLoaded, onInterstitialAdReadyEvent, onInterstitialAdLoadFailedEvent));

    public bool isInterstitialReady() => network.IsReady(AdKind.Interstitial, Unit);

    public void showInterstitial(string placementName) => network.Show(AdKind.Interstitial, Unit, new(
        Displayed: () => onInterstitialAdOpenedEvent?.Invoke(),
        FailedToDisplay: () => onInterstitialAdShowFailedEvent?.Invoke(NotShown),
        Closed: () => onInterstitialAdClosedEvent?.Invoke())
    {
        Clicked = () => onInterstitialAdClickedEvent?.Invoke(),
    });

    public bool isRewardedVideoAvailable()
    {
        KeepVideoLoaded();
        return HasVideo;
    }

    public void showRewardedVideo(string placementName) => network.Show(AdKind.Rewarded, Unit, new(
        Displayed: () =>
        {
            // Set before the events, so that a handler that calls isRewardedVideoAvailable does
            // not start a load during the video.
            isVideoPlaying = true;
            onRewardedVideoAdOpenedEvent?.Invoke();
            // Show has already used up the loaded video, so this reports false unless another has
            // arrived since.
            AnnounceAvailability();
        },
        FailedToDisplay: () =>
        {
            // A failed show uses up the loaded video as well, so a replacement is requested.
            KeepVideoLoaded();
            onRewardedVideoAdShowFailedEvent?.Invoke(NotShown);
        },
        Closed: () =>
        {
            // Cleared first, because KeepVideoLoaded does nothing while a video counts as playing.
            isVideoPlaying = false;
            KeepVideoLoaded();
            onRewardedVideoAdClosedEvent?.Invoke();
        })
    {
        Rewarded = () => onRewardedVideoAdRewardedEvent?.Invoke(),
    });

    /// <summary>
    /// Picks one of the two events by the outcome, and does nothing when the chosen one has no
    /// listener. A failure is always reported as NoFill.
    /// </summary>
    private static void Announce(bool isLoaded, Action? loaded, Action<IronSourceError>? failed) =>
        (isLoaded ? loaded : () => failed?.Invoke(NoFill))?.Invoke();

    private void AnnounceAvailability() => onRewardedVideoAvailabilityChangedEvent?.Invoke(HasVideo);

    private void KeepVideoLoaded()
    {
        // Asking repeatedly is harmless: a load starts only if there is no video, none is on its
        // way and none is playing.
        if (!HasVideo && !isVideoLoading && !isVideoPlaying)
        {
            isVideoLoading = true;
            LoadVideo();
        }
    }

    private void LoadVideo() => network.Load(AdKind.Rewarded, Unit, isLoaded =>
    {
        // Stays true after a failure, through the whole wait for the retry, so KeepVideoLoaded
        // cannot start a second chain of loads beside this one.
        isVideoLoading = !isLoaded;
        AnnounceAvailability();
        if (!isLoaded)
        {
            // The retry ignores the reply's outcome. After each failure it loads again in 15
            // seconds, until a video comes.
            Reply.After(SimulatedAdNetwork.RetrySeconds).Deliver(_ => LoadVideo());
        }
    });
}
