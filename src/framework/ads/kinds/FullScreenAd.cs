namespace TavoGames.Framework;

/// <summary>
/// What interstitials and rewarded videos share: the cycle of fetching, showing and completing, and the time-out that
/// completes an ad which the SDK never displays.
/// </summary>
public abstract class FullScreenAd : TavoAd
{
    private const float ShowTimeoutSeconds = 5;

    protected string placement = "";

    /// <summary>Whether the SDK has reported that the last <see cref="Show"/> is on screen.</summary>
    protected bool shown;

    private int showNumber;
    private bool isDestroyed;

    private protected FullScreenAd(string tag, TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base(tag, tavoAnalytics, adUnit, autoFetch)
    {
    }

    public event Action<bool>? OnAvailabilityChanged;

    /// <summary>
    /// Whether a request can be served now: an ad is loaded, and no earlier request is still waiting.
    /// </summary>
    public virtual bool IsReady => !isDestroyed && !IsAwaited && IsLoaded();

    protected bool isLoaded
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnAvailabilityChanged?.Invoke(value);
            }
        }
    }

    private protected abstract bool IsAwaited { get; }

    public virtual bool IsLoaded() => isLoaded;

    public virtual void Show(string placement)
    {
        this.placement = placement;
        shown = false;
        DebugLog("Show");
        ShowTimeout(++showNumber).Forget();
    }

    /// <summary>Retires the ad for good. A request that is still waiting is called back.</summary>
    public void Destroy()
    {
        DebugLog("Destroy");
        (isDestroyed, autoFetch) = (true, false);
        backoff.Stop();
        ReleaseCaller();
        UnregisterEvents();
    }

    protected virtual void Fetch()
    {
        DebugLog("Fetch");
        isLoaded = false;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        OnAvailabilityChanged = null;
    }

    /// <summary>Starts the back-off after a failed load, if this ad loads by itself.</summary>
    protected void RetryLoad()
    {
        if (autoFetch)
        {
            backoff.Start();
        }
    }

    protected void OnAdExpiredCallback()
    {
        DebugLog("OnAdExpiredCallback");
        AutoFetch();
    }

    private protected override void Reload() => Fetch();

    /// <summary>Calls the waiting request back without anything having been watched.</summary>
    private protected abstract void ReleaseCaller();

    private protected abstract void OnShowTimeout();

    private async Task ShowTimeout(int number)
    {
        await Wait.Seconds(ShowTimeoutSeconds);
        if (number == showNumber && !isDestroyed)
        {
            OnShowTimeout();
        }
    }
}
