namespace TavoGames.Framework;

/// <summary>
/// The base of a back-end's rewarded video. Of its reward and its close, the first decides the answer. Only the SDK
/// answers a request that it was handed: a clock cannot know that the clip will not still come, and a clip that comes
/// after its caller was told no would be watched for nothing.
/// </summary>
public class RewardedVideoAd : FullScreenAd
{
    protected bool isFetching;

    private float requestedTime;

    public RewardedVideoAd(TavoAnalytics tavoAnalytics, string mediation, string adUnit, bool autoFetch)
        : base("RewardedVideoAd", tavoAnalytics, adUnit, autoFetch)
    {
        Mediation = mediation;
        DebugLog($"Creating an rewarded video for ad unit {adUnit}");
    }

    /// <summary>Raised with whether the reward was earned. Its listeners are called once and dropped.</summary>
    public event Action<bool>? OnComplete;

    /// <summary>True when the video opens and false when it closes, from back-ends that report it.</summary>
    public event Action<bool>? OnRewardedShown;

    /// <summary>A video is ready only when this object and its SDK agree that it is loaded.</summary>
    public override string? Unreadiness => base.Unreadiness ?? (isLoaded ? null : "is not loaded yet");

    protected override string Mediation { get; }

    private protected override bool IsAwaited => OnComplete is not null;

    public override void Show(string placement)
    {
        base.Show(placement);
        isLoaded = false;
    }

    /// <summary>Loads another video if the SDK has dropped the loaded one without a word.</summary>
    public void ReplaceIfStale()
    {
        if (isLoaded && !IsLoaded())
        {
            isLoaded = false;
            AutoFetch();
        }
    }

    protected override void Fetch()
    {
        base.Fetch();
        isFetching = true;
        requestedTime = Clock.Time;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        OnComplete = null;
    }

    /// <summary>After a reward the next load waits for the close, which completes once more, with false.</summary>
    protected void Complete(bool isRewarded)
    {
        isLoaded = false;
        Answer(isRewarded);
        if (isRewarded)
        {
            _tavoAnalytics.OnRewardedComplete(placement, IsMoPub);
        }
        else
        {
            AfterRequest();
        }
    }

    protected void RaiseShown(bool isOpen) => OnRewardedShown?.Invoke(isOpen);

    protected void OnShowCallback() => _tavoAnalytics.OnRewardedShown(placement);

    protected void OnAdLoadedCallback()
    {
        var adLoadedTime = Clock.Time - requestedTime;
        DebugLog($"OnAdLoadedCallback Load Time: {adLoadedTime}");
        isLoaded = true;
        backoff.Reset();
        isFetching = false;
    }

    protected void OnAdFailedCallback(string error)
    {
        DebugLog($"OnAdFailedCallback, error: {error}");
        isFetching = false;
        RetryLoad();
        RaiseFailed();
    }

    protected void OnAdFailedToPlayCallback(string error)
    {
        DebugLog($"OnAdFailedToPlayCallback, error: {error}");
        Complete(false);
    }

    protected void OnAdClosedCallback()
    {
        DebugLog("OnAdClosedCallback");
        Complete(false);
    }

    protected void OnAdReceivedRewardCallback()
    {
        DebugLog("OnAdReceivedRewardCallback");
        Complete(true);
    }

    private void Answer(bool isRewarded)
    {
        Guarded.Raise(OnComplete, isRewarded);
        OnComplete = null;
    }
}
