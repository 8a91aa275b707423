/*
 * Runs an interstitial through the MAX SDK. Fetch requests a load, Show displays the ad, and the
 * hidden event completes the request and leads to the next fetch. The private handlers pass the
 * SDK's events to the callbacks of the base classes.
 */
namespace TavoGames.Framework;

/// <summary>A MAX interstitial. One that cannot be displayed is completed by the show time-out.</summary>
public class MaxSdkInterstitial : TavoInterstitialAd
{
    public MaxSdkInterstitial(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base(tavoAnalytics, adUnit, autoFetch) => RegisterEvents();

    protected override string Mediation => MaxSdkHandler.MediationName;

    public override bool IsLoaded() => Sdk.Max.IsInterstitialReady(AdUnit);

    public override void Show(string placement)
    {
        // Comes first, even when nothing is ready: it stores the placement for OnDisplayed and
        // starts the 5-second time-out that releases the caller if no ad appears.
        base.Show(placement);
        if (IsLoaded())
        {
            Sdk.Max.ShowInterstitial(AdUnit);
        }
        else
        {
            // Starts the back-off and raises OnAdFailed; the handler ignores both arguments.
            // OnComplete is left to the time-out.
            OnLoadFailed(AdUnit, 0);
        }
    }

    protected override void Fetch()
    {
        base.Fetch();
        Sdk.Max.LoadInterstitial(AdUnit);
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.Max.OnInterstitialLoadedEvent += OnLoaded;
        Sdk.Max.OnInterstitialLoadFailedEvent += OnLoadFailed;
        Sdk.Max.OnInterstitialAdFailedToDisplayEvent += OnFailedToDisplay;
        Sdk.Max.OnInterstitialHiddenEvent += OnHidden;
        Sdk.Max.OnInterstitialClickedEvent += OnClicked;
        Sdk.Max.OnInterstitialDisplayedEvent += OnDisplayed;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.Max.OnInterstitialLoadedEvent -= OnLoaded;
        Sdk.Max.OnInterstitialLoadFailedEvent -= OnLoadFailed;
        Sdk.Max.OnInterstitialAdFailedToDisplayEvent -= OnFailedToDisplay;
        Sdk.Max.OnInterstitialHiddenEvent -= OnHidden;
        Sdk.Max.OnInterstitialClickedEvent -= OnClicked;
        Sdk.Max.OnInterstitialDisplayedEvent -= OnDisplayed;
    }

    private void OnLoaded(string unit) => OnAdLoadedCallback();

    private void OnLoadFailed(string unit, int errorCode)
    {
        RetryLoad();
        OnAdFailedCallback();
    }

    /// <summary>
    /// Fetches a replacement if autoFetch is on, but does not raise OnComplete; with shown still
    /// false, the time-out does so 5 seconds after Show.
    /// </summary>
    private void OnFailedToDisplay(string unit, int errorCode) => OnAdExpiredCallback();

    private void OnHidden(string unit) => OnAdClosedCallback();

    private void OnClicked(string unit) => OnAdClickedCallback();

    /// <summary>
    /// Sets shown, which keeps the time-out from completing an ad that is on screen.
    /// </summary>
    private void OnDisplayed(string unit) => OnShowCallback(placement);
}
