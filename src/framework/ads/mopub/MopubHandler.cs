/*
 * Starts the MoPub SDK, passes consent on to it and sends its impression data to analytics.
 * StartSdk subscribes to the ready event and initializes the SDK. OnInitialized then loads the
 * plugins of the three ad units and starts listening for impressions before the base class carries
 * on.
 */
namespace TavoGames.Framework;

/// <summary>The ad service on the MoPub mediation SDK.</summary>
public sealed class MopubHandler(
    TavoAnalytics analytics,
    AdUnitDetails units,
    BannerAd banner,
    TavoInterstitialAd interstitial,
    RewardedVideoAd rewarded) : AdService(units, banner, interstitial, rewarded)
{
    /// <summary>
    /// Captured at construction, so that impression callbacks can post back to this run from
    /// another thread.
    /// </summary>
    private readonly Run run = Run.Current;

    protected override string TAG => "MopubHandler";
    protected override string InitName => "Admob";
    protected override string BannerDeferredMessage => $"Banner will show after {InitName} init";

    /// <summary>
    /// Both properties must be true; a null Sdk.MoPub also gives false.
    /// </summary>
    public override bool ShouldShowConsent() => Sdk.MoPub is { ShouldShowConsentDialog: true, IsGdprApplicable: true };

    public override void SetConsent(bool hasConsent)
    {
        // Stored first, because an answer given before the SDK is initialized goes no further
        // here.
        isConsentGiven = hasConsent;
        if (!Sdk.MoPub.IsSdkInitialized)
        {
            return;
        }

        if (hasConsent)
        {
            Sdk.MoPub.GrantConsent();
        }
        else
        {
            Sdk.MoPub.RevokeConsent();
        }
    }

    protected override void StartSdk()
    {
        Sdk.MoPub.OnSdkInitializedEvent += OnMopubInitialized;
        Sdk.MoPub.InitializeSdk(MoPubManager.SdkConfiguration);
    }

    protected override void OnInitialized()
    {
        Sdk.MoPub.LoadPluginsForAdUnits(AdKind.Banner, _adUnitDetails.BannerAdUnit.Value);
        Sdk.MoPub.LoadPluginsForAdUnits(AdKind.Rewarded, _adUnitDetails.RewardedVideoAdUnit.Value);
        Sdk.MoPub.LoadPluginsForAdUnits(AdKind.Interstitial, _adUnitDetails.InterstitialAdUnit.Value);
        Sdk.MoPub.OnImpressionTrackedEventBg += OnImpressionTrackedEventBg;
        base.OnInitialized();
    }

    private void OnMopubInitialized(string adUnit) => OnInitialized();

    // The SDK may call from any thread, and the analytics hub belongs to the main one.
    private void OnImpressionTrackedEventBg(string adUnit, ImpressionData data) =>
        run.Post(() => analytics.OnImpressionTrackedEvent(data.JsonRepresentation));
}
