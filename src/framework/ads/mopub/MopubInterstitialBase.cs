/*
 * Shows interstitials through MoPub and turns its events into the callbacks of TavoInterstitialAd.
 * The constructor subscribes, and each handler ignores events for other units. Dismissal completes
 * the request, while expiry only leads to a new fetch. Loading is left to a subclass's Fetch.
 */
namespace TavoGames.Framework;

/// <summary>An interstitial that MoPub shows, with or without a bid. Its subclasses do the fetching.</summary>
public abstract class MopubInterstitialBase : TavoInterstitialAd
{
    protected MopubInterstitialBase(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base(tavoAnalytics, adUnit, autoFetch) => RegisterEvents();

    public override bool IsLoaded() => Sdk.MoPub.IsInterstitialReady(AdUnit);

    public override void Show(string placement)
    {
        // Resets shown and starts the 5-second time-out before the SDK is asked, so the caller is
        // released even if MoPub never reports the ad.
        base.Show(placement);
        Sdk.MoPub.ShowInterstitialAd(AdUnit);
    }

    protected virtual void OnLoadFailed() => OnAdFailedCallback();

    protected override void RegisterEvents()
    {
        Sdk.MoPub.OnInterstitialShownEvent += OnShown;
        Sdk.MoPub.OnInterstitialLoadedEvent += OnLoaded;
        Sdk.MoPub.OnInterstitialClickedEvent += OnClicked;
        Sdk.MoPub.OnInterstitialDismissedEvent += OnDismissed;
        Sdk.MoPub.OnInterstitialExpiredEvent += OnExpired;
        Sdk.MoPub.OnInterstitialFailedEvent += OnFailed;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.MoPub.OnInterstitialShownEvent -= OnShown;
        Sdk.MoPub.OnInterstitialLoadedEvent -= OnLoaded;
        Sdk.MoPub.OnInterstitialClickedEvent -= OnClicked;
        Sdk.MoPub.OnInterstitialDismissedEvent -= OnDismissed;
        Sdk.MoPub.OnInterstitialExpiredEvent -= OnExpired;
        Sdk.MoPub.OnInterstitialFailedEvent -= OnFailed;
    }

    private void OnShown(string unit) => IfOwn(unit, () =>
    {
        DebugLog("OnMoPubShownEvent");
        // Marks the ad as shown, so the time-out no longer completes it; placement comes from the
        // last Show.
        OnShowCallback(placement);
    });

    private void OnLoaded(string unit) => IfOwn(unit, OnAdLoadedCallback);

    private void OnClicked(string unit) => IfOwn(unit, OnAdClickedCallback);

    private void OnDismissed(string unit) => IfOwn(unit, OnAdClosedCallback);

    private void OnExpired(string unit) => IfOwn(unit, OnAdExpiredCallback);

    /// <summary>
    /// The error text is dropped. A failure does not raise OnComplete: if a show is waiting, the
    /// time-out ends it.
    /// </summary>
    private void OnFailed(string unit, string error) => IfOwn(unit, OnLoadFailed);
}
