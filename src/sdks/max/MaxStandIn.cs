/*
 * Serves MAX calls from the simulated ad network and turns the network's answers into the SDK's
 * events. Interstitial and rewarded loads hand the network a callback that ends in Announce, which
 * picks the loaded or the failed event. Banner requests go through the banner slots, whose answers
 * reach the same method. The callbacks look up an event's subscribers when they run, so a handler
 * added between a request and its answer is still called. The three privacy flags are only
 * recorded and change nothing here.
 */
namespace Quillmere.Sdks;

/// <summary>The MAX SDK on the <see cref="SimulatedAdNetwork"/>.</summary>
public sealed class MaxStandIn : IMaxSdk
{
    /// <summary>
    /// Sent with load failures and display failures alike, so the event, not the code, tells a
    /// handler which of the two happened.
    /// </summary>
    public const int ErrorCode = -1;

    private readonly SimulatedAdNetwork network = SimulatedAdNetwork.Current;
    private readonly BannerSlots banners;

    /// <summary>
    /// Made in the constructor because the callback uses this instance's events, which a field
    /// initializer cannot reach. The slots are told to keep trying, as the contract of CreateBanner
    /// demands.
    /// </summary>
    public MaxStandIn() => banners = new(
        (unit, isLoaded) => Announce(unit, isLoaded, OnBannerAdLoadedEvent, OnBannerAdLoadFailedEvent),
        keepsTrying: true);

    public event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;

    public event Action<string>? OnBannerAdLoadedEvent, OnBannerAdClickedEvent;
    public event Action<string, int>? OnBannerAdLoadFailedEvent;

    public event Action<string>? OnInterstitialLoadedEvent, OnInterstitialDisplayedEvent;
    public event Action<string>? OnInterstitialClickedEvent, OnInterstitialHiddenEvent;
    public event Action<string, int>? OnInterstitialLoadFailedEvent, OnInterstitialAdFailedToDisplayEvent;

    public event Action<string>? OnRewardedAdLoadedEvent, OnRewardedAdDisplayedEvent;
    public event Action<string>? OnRewardedAdReceivedRewardEvent, OnRewardedAdHiddenEvent;
    public event Action<string, int>? OnRewardedAdLoadFailedEvent, OnRewardedAdFailedToDisplayEvent;

    public bool IsTablet => network.IsTablet;
    /// <summary>
    /// This and the next two are null until the game has set them, which keeps a missing answer
    /// apart from a refusal.
    /// </summary>
    public bool? HasUserConsent { get; private set; }
    public bool? DoNotSell { get; private set; }
    public bool? IsAgeRestrictedUser { get; private set; }

    // The placeholder ads are the same for everyone, and the banner's look covers its background.
    public void SetUserId(string id) { }

    public void SetBannerBackgroundColor(string unit, Color color) { }

    /// <summary>
    /// Whether consent applies is read when the network calls back, not when the start is
    /// requested.
    /// </summary>
    public void InitializeSdk() => network.Initialize(() => OnSdkInitializedEvent?.Invoke(
        new(network.ConsentApplies ? ConsentDialogState.Applies : ConsentDialogState.DoesNotApply)));

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void SetIsAgeRestrictedUser(bool isRestricted) => IsAgeRestrictedUser = isRestricted;

    public void CreateBanner(string unit, BannerPosition position) => banners.Request(unit);

    public void ShowBanner(string unit) => network.ShowBanner(unit, () => OnBannerAdClickedEvent?.Invoke(unit));

    public void HideBanner(string unit) => banners.Withdraw(unit);

    /// <summary>
    /// No banner view is kept here, so destroying has nothing to drop beyond what hiding withdraws.
    /// </summary>
    public void DestroyBanner(string unit) => HideBanner(unit);

    public void LoadInterstitial(string unit) => network.Load(AdKind.Interstitial, unit,
        isLoaded => Announce(unit, isLoaded, OnInterstitialLoadedEvent, OnInterstitialLoadFailedEvent));

    public bool IsInterstitialReady(string unit) => network.IsReady(AdKind.Interstitial, unit);

    public void ShowInterstitial(string unit) => network.Show(AdKind.Interstitial, unit, new(
        Displayed: () => OnInterstitialDisplayedEvent?.Invoke(unit),
        FailedToDisplay: () => OnInterstitialAdFailedToDisplayEvent?.Invoke(unit, ErrorCode),
        Closed: () => OnInterstitialHiddenEvent?.Invoke(unit))
    {
        Clicked = () => OnInterstitialClickedEvent?.Invoke(unit),
    });

    public void LoadRewardedAd(string unit) => network.Load(AdKind.Rewarded, unit,
        isLoaded => Announce(unit, isLoaded, OnRewardedAdLoadedEvent, OnRewardedAdLoadFailedEvent));

    public bool IsRewardedAdReady(string unit) => network.IsReady(AdKind.Rewarded, unit);

    public void ShowRewardedAd(string unit) => network.Show(AdKind.Rewarded, unit, new(
        Displayed: () => OnRewardedAdDisplayedEvent?.Invoke(unit),
        FailedToDisplay: () => OnRewardedAdFailedToDisplayEvent?.Invoke(unit, ErrorCode),
        Closed: () => OnRewardedAdHiddenEvent?.Invoke(unit))
    {
        Rewarded = () => OnRewardedAdReceivedRewardEvent?.Invoke(unit),
    });

    private static void Announce(string unit, bool isLoaded, Action<string>? loaded, Action<string, int>? failed)
    {
        if (isLoaded)
        {
            loaded?.Invoke(unit);
        }
        else
        {
            failed?.Invoke(unit, ErrorCode);
        }
    }
}
