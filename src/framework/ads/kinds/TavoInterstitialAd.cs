namespace TavoGames.Framework;

/// <summary>
/// The base of a back-end's interstitial. One that the SDK has not displayed within 5 seconds of its show is completed
/// all the same, so that the game goes on.
/// </summary>
public abstract class TavoInterstitialAd : FullScreenAd
{
    private const float ShowTimeoutSeconds = 5;

    /// <summary>Whether the SDK has reported that the last <see cref="Show"/> is on screen.</summary>
    private bool shown;

    private int showNumber;

    protected TavoInterstitialAd(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base("InterstitialAd", tavoAnalytics, adUnit, autoFetch) =>
        DebugLog($"Creating an interstitial for ad unit {adUnit}");

    /// <summary>The ad has closed, or never opened. Its listeners are called once and dropped.</summary>
    public event Action? OnComplete;

    /// <summary>True when the ad opens and false when it closes, from back-ends that report it.</summary>
    public event Action<bool>? OnInterstitialShown;

    private protected override bool IsAwaited => OnComplete is not null;

    public override void Show(string placement)
    {
        shown = false;
        base.Show(placement);
        ShowTimeout(++showNumber).Forget();
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        OnComplete = null;
    }

    protected void Complete()
    {
        isLoaded = false;
        ReleaseCaller();
        AfterRequest();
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

    private void ReleaseCaller()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnComplete))
        {
            Guarded.Call(listener);
        }

        OnComplete = null;
    }

    // Only the time-out of the latest show may complete it; an earlier one finds it superseded.
    private async Task ShowTimeout(int number)
    {
        await Wait.Seconds(ShowTimeoutSeconds);
        if (number != showNumber)
        {
            return;
        }

        DebugLog($"Interstitial show timeout: {!shown}");
        if (!shown)
        {
            DebugLog("Interstitial forced to complete after timeout");
            Complete();
        }
    }
}
