/*
 * Connects ironSource's interstitial events to the shared logic of TavoInterstitialAd. Fetch and
 * Show only start something; the outcome comes later through the handlers subscribed in the
 * constructor, which pass it to the base class.
 */
namespace TavoGames.Framework;

/// <summary>An ironSource interstitial. It reports its opening and closing, so that the game can pause.</summary>
public class IronSourceInterstitial : TavoInterstitialAd
{
    public IronSourceInterstitial(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base(tavoAnalytics, adUnit, autoFetch) => RegisterEvents();

    protected override string Mediation => IronSourceHandler.MediationName;

    public override bool IsLoaded() => Sdk.IronSource.isInterstitialReady();

    public override void Show(string placement)
    {
        // The placement goes to the base class only; the SDK is given the unit id.
        base.Show(placement);
        Sdk.IronSource.showInterstitial(AdUnit);
    }

    protected override void Fetch()
    {
        base.Fetch();
        Sdk.IronSource.loadInterstitial();
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.IronSource.onInterstitialAdReadyEvent += OnAdLoadedCallback;
        Sdk.IronSource.onInterstitialAdLoadFailedEvent += OnLoadFailed;
        Sdk.IronSource.onInterstitialAdShowFailedEvent += OnShowFailed;
        Sdk.IronSource.onInterstitialAdClickedEvent += OnAdClickedCallback;
        Sdk.IronSource.onInterstitialAdOpenedEvent += OnOpened;
        Sdk.IronSource.onInterstitialAdClosedEvent += OnClosed;
    }

    /// <summary>
    /// Named methods are used because a delegate made from the same method and object compares
    /// equal, so these removals find what was added.
    /// </summary>
    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.IronSource.onInterstitialAdReadyEvent -= OnAdLoadedCallback;
        Sdk.IronSource.onInterstitialAdLoadFailedEvent -= OnLoadFailed;
        Sdk.IronSource.onInterstitialAdShowFailedEvent -= OnShowFailed;
        Sdk.IronSource.onInterstitialAdClickedEvent -= OnAdClickedCallback;
        Sdk.IronSource.onInterstitialAdOpenedEvent -= OnOpened;
        Sdk.IronSource.onInterstitialAdClosedEvent -= OnClosed;
    }

    private void OnLoadFailed(IronSourceError error)
    {
        RetryLoad();
        OnAdFailedCallback();
    }

    /// <summary>
    /// A failed show is treated as an expired ad and not as a failed load.
    /// </summary>
    private void OnShowFailed(IronSourceError error) => OnAdExpiredCallback();

    private void OnOpened()
    {
        DebugLog("IronSource.OnInterstitialAdOpenedEvent");
        OnShowCallback(placement);
        // AdService relays this to its own OnInterstitialShown. OnClosed must send the matching
        // false, or a game that paused here would not learn that it can go on.
        RaiseShown(true);
    }

    private void OnClosed()
    {
        OnAdClosedCallback();
        RaiseShown(false);
    }
}
