namespace TavoGames.Framework;

/// <summary>What interstitials and rewarded videos share: the cycle of fetching, showing and completing.</summary>
public abstract class FullScreenAd : TavoAd
{
    protected string placement = "";

    private bool isDestroyed;

    private protected FullScreenAd(string tag, TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base(tag, tavoAnalytics, adUnit, autoFetch)
    {
    }

    public event Action<bool>? OnAvailabilityChanged;

    /// <summary>Whether a request can be served now.</summary>
    public bool IsReady => Unreadiness is null;

    /// <summary>Why a request cannot be served now, as in "is not loaded yet"; null when it can.</summary>
    public virtual string? Unreadiness => isDestroyed ? "has been destroyed"
        : IsAwaited ? "is still busy with an earlier request"
        : IsLoaded() ? null : "is not loaded yet";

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

    /// <summary>Whether a request has been handed to the SDK and not yet called back.</summary>
    private protected abstract bool IsAwaited { get; }

    public virtual bool IsLoaded() => isLoaded;

    public virtual void Show(string placement)
    {
        this.placement = placement;
        DebugLog("Show");
    }

    /// <summary>
    /// Retires the ad for good. A request that the SDK is still serving ends as it would have, so that an ad on its
    /// way to the screen is still heard of; the SDK's events are dropped after it.
    /// </summary>
    public void Destroy()
    {
        DebugLog("Destroy");
        (isDestroyed, autoFetch) = (true, false);
        backoff.Stop();
        if (!IsAwaited)
        {
            UnregisterEvents();
        }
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

    /// <summary>Ends the ad's part in a request that is over: it loads the next one, or, destroyed, lets go.</summary>
    private protected void AfterRequest()
    {
        if (isDestroyed)
        {
            UnregisterEvents();
        }
        else
        {
            AutoFetch();
        }
    }

    private protected override void Reload() => Fetch();
}
