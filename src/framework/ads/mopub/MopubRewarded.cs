/*
 * Drives one MoPub rewarded ad unit: requests and show calls go out to the static SDK, and the
 * SDK's events come back as calls to the base class's callbacks. The constructor subscribes at
 * once, so the handlers are in place before this class sends any request. The events are static
 * and name the unit they concern, so each handler passes that unit to IfOwn together with the
 * action to run.
 */
namespace TavoGames.Framework;

/// <summary>A MoPub rewarded video.</summary>
public class MopubRewarded : RewardedVideoAd
{
    public MopubRewarded(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base(tavoAnalytics, "Mopub", adUnit, autoFetch) => RegisterEvents();

    /// <summary>
    /// Compares the exact type, so a derived class that does not override this gets false, although
    /// it inherits the same SDK calls.
    /// </summary>
    protected override bool IsMoPub => GetType() == typeof(MopubRewarded);

    public override void Show(string placement)
    {
        base.Show(placement);
        Sdk.MoPub.ShowRewardedVideo(AdUnit);
    }

    protected override void Fetch()
    {
        // While a request is running or a video is loaded, the call ends here without an error, so
        // repeated calls send no second request.
        if (!isFetching && !IsLoaded())
        {
            base.Fetch();
            Sdk.MoPub.RequestRewardedVideo(AdUnit);
        }
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.MoPub.OnRewardedVideoLoadedEvent += OnLoaded;
        Sdk.MoPub.OnRewardedVideoFailedEvent += OnFailed;
        Sdk.MoPub.OnRewardedVideoFailedToPlayEvent += OnFailedToPlay;
        Sdk.MoPub.OnRewardedVideoExpiredEvent += OnExpired;
        Sdk.MoPub.OnRewardedVideoShownEvent += OnShown;
        Sdk.MoPub.OnRewardedVideoClickedEvent += OnClicked;
        Sdk.MoPub.OnRewardedVideoClosedEvent += OnClosed;
        Sdk.MoPub.OnRewardedVideoLeavingApplicationEvent += OnLeavingApplication;
        Sdk.MoPub.OnRewardedVideoReceivedRewardEvent += OnReceivedReward;
    }

    /// <summary>
    /// Must mirror RegisterEvents. Removal works because a method group on the same object equals
    /// the one that was added; a lambda subscribed there would not match.
    /// </summary>
    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.MoPub.OnRewardedVideoLoadedEvent -= OnLoaded;
        Sdk.MoPub.OnRewardedVideoFailedEvent -= OnFailed;
        Sdk.MoPub.OnRewardedVideoFailedToPlayEvent -= OnFailedToPlay;
        Sdk.MoPub.OnRewardedVideoExpiredEvent -= OnExpired;
        Sdk.MoPub.OnRewardedVideoShownEvent -= OnShown;
        Sdk.MoPub.OnRewardedVideoClickedEvent -= OnClicked;
        Sdk.MoPub.OnRewardedVideoClosedEvent -= OnClosed;
        Sdk.MoPub.OnRewardedVideoLeavingApplicationEvent -= OnLeavingApplication;
        Sdk.MoPub.OnRewardedVideoReceivedRewardEvent -= OnReceivedReward;
    }

    private void OnLoaded(string unit) => IfOwn(unit, OnAdLoadedCallback);

    private void OnFailed(string unit, string error) => IfOwn(unit, () => OnAdFailedCallback(error));

    private void OnFailedToPlay(string unit, string error) => IfOwn(unit, () => OnAdFailedToPlayCallback(error));

    // While the video counts as loaded, nothing is fetched in its place.
    private void OnExpired(string unit) => IfOwn(unit, () =>
    {
        isLoaded = false;
        OnAdExpiredCallback();
    });

    private void OnShown(string unit) => IfOwn(unit, () =>
    {
        DebugLog("OnMoPubShownEvent");
        OnShowCallback();
    });

    private void OnClicked(string unit) => IfOwn(unit, () => DebugLog("OnMoPubClickedEvent"));

    private void OnClosed(string unit) => IfOwn(unit, OnAdClosedCallback);

    private void OnLeavingApplication(string unit) => IfOwn(unit, () => DebugLog("OnMoPubLeavingApplicationEvent"));

    /// <summary>
    /// The label and the amount stop here; the callback learns only that a reward was earned.
    /// </summary>
    private void OnReceivedReward(string unit, string label, float amount) => IfOwn(unit, OnAdReceivedRewardCallback);
}
