namespace TavoGames.Framework;

/// <summary>What the three kinds of ad share: a unit, a log format, and loading again by themselves.</summary>
public abstract class TavoAd
{
    protected readonly TavoAnalytics _tavoAnalytics;
    protected readonly ExpBackoff backoff;

    /// <summary>Whether the ad retries a failed load and replaces itself when it is used up.</summary>
    protected bool autoFetch;

    private readonly string TAG;

    private protected TavoAd(string tag, TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
    {
        (TAG, _tavoAnalytics, AdUnit, this.autoFetch) = (tag, tavoAnalytics, adUnit, autoFetch);
        backoff = ExponentialBackoff.CreateExpBackoff(AutoFetch, tag);
    }

    /// <summary>A load has failed.</summary>
    public event Action? OnAdFailed;

    public event Action? OnAdClicked;

    public string AdUnit { get; }

    /// <summary>The back-end's name, for log lines.</summary>
    protected abstract string Mediation { get; }

    /// <summary>Whether analytics hears of this ad through MoPub's impression data.</summary>
    protected virtual bool IsMoPub => false;

    public void AutoFetch()
    {
        if (autoFetch)
        {
            Reload();
        }
        else
        {
            DebugLog("AUTOFETCH IS DISABLED. IF THIS IS FOR TEST PURPOSES, IGNORE THIS MESSAGE");
        }
    }

    /// <summary>Subscribes to the SDK. A back-end's constructor calls it last.</summary>
    protected virtual void RegisterEvents() => DebugLog("RegisterEvents");

    /// <summary>Unsubscribes from the SDK and drops the ad's own listeners.</summary>
    protected virtual void UnregisterEvents()
    {
        DebugLog("UnregisterEvents");
        OnAdFailed = OnAdClicked = null;
    }

    protected void OnAdClickedCallback()
    {
        DebugLog("OnAdClickedCallback");
        OnAdClicked?.Invoke();
    }

    protected void DebugLog(string message) =>
        TavoLog.Log(TAG, $"{TAG} - Mediation: {Mediation} - AdUnit: {AdUnit} - {message}");

    /// <summary>Handles an event that an SDK raises for all units, if it is about this ad's.</summary>
    protected void IfOwn(string unit, Action handle)
    {
        if (unit == AdUnit)
        {
            handle();
        }
    }

    private protected abstract void Reload();

    private protected void RaiseFailed() => OnAdFailed?.Invoke();
}
