namespace TavoGames.Framework;

/// <summary>The base of a back-end's banner. Showing it is also what loads it.</summary>
public abstract class BannerAd(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
    : TavoAd("BannerAd", tavoAnalytics, adUnit, autoFetch)
{
    /// <summary>A banner has loaded and is on screen; the argument is its height.</summary>
    public event Action<float>? OnAdShown;

    /// <summary>Whether the banner is wanted. A failed load does not change that.</summary>
    public bool IsShowing { get; private set; }

    public virtual void Show()
    {
        IsShowing = true;
        DebugLog("Show");
    }

    public virtual void Hide() => Withdraw("Hide");

    public virtual void Destroy()
    {
        Withdraw("Destroy");
        UnregisterEvents();
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        OnAdShown = null;
    }

    protected void OnAdLoadedCallback(float height)
    {
        DebugLog($"OnAdLoadedCallback, height: {height}");
        backoff.Reset();
        OnAdShown?.Invoke(height);
        _tavoAnalytics.OnBannerRefresh(IsMoPub);
    }

    protected void OnAdFailedCallback(string error)
    {
        DebugLog($"OnAdFailedCallback, error: {error}");
        RaiseFailed();
    }

    private protected override void Reload() => Show();

    // A retry that is still pending would bring the banner back.
    private void Withdraw(string reason)
    {
        IsShowing = false;
        backoff.Stop();
        DebugLog(reason);
    }
}
