namespace TavoGames.Framework;

/// <summary>The base of a back-end's interstitial.</summary>
public abstract class TavoInterstitialAd : FullScreenAd
{
    protected TavoInterstitialAd(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base("InterstitialAd", tavoAnalytics, adUnit, autoFetch) =>
        DebugLog($"Creating an interstitial for ad unit {adUnit}");

    /// <summary>The ad has closed, or never opened. Its listeners are called once and dropped.</summary>
    public event Action? OnComplete;

    /// <summary>True when the ad opens and false when it closes, from back-ends that report it.</summary>
    public event Action<bool>? OnInterstitialShown;

    private protected override bool IsAwaited => OnComplete is not null;

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        OnComplete = null;
    }

    protected void Complete()
    {
        isLoaded = false;
        ReleaseCaller();
        AutoFetch();
    }

    protected void RaiseShown(bool isOpen) => OnInterstitialShown?.Invoke(isOpen);

    protected void OnShowCallback(string placement)
    {
        shown = true;
        _tavoAnalytics.OnInterstitialShown(placement, IsMoPub);
    }

    protected void OnAdLoadedCallback()
    {
        DebugLog("OnAdLoadedCallback");
        backoff.Reset();
        isLoaded = true;
    }

    protected void OnAdFailedCallback()
    {
        DebugLog("OnAdFailedCallback");
        RaiseFailed();
    }

    protected void OnAdClosedCallback()
    {
        DebugLog("OnAdClosedCallback");
        Complete();
    }

    // The listeners are dropped before they run, so that one of them can make the next request.
    private protected override void ReleaseCaller()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Interlocked.Exchange(ref OnComplete, null)))
        {
            Guarded.Call(listener);
        }
    }

    private protected override void OnShowTimeout()
    {
        DebugLog($"Interstitial show timeout: {!shown}");
        if (!shown)
        {
            DebugLog("Interstitial forced to complete after timeout");
            Complete();
        }
    }
}
