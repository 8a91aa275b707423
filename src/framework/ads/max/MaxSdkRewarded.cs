/*
 * Runs a rewarded video through the MAX SDK. Fetch requests a load and OnLoaded sets isLoaded,
 * which Show requires before it hands the video over. The request then ends through OnReward,
 * OnHidden or OnFailedToDisplay.
 */
namespace TavoGames.Framework;

/// <summary>A MAX rewarded video.</summary>
public class MaxSdkRewarded : RewardedVideoAd
{
    public MaxSdkRewarded(TavoAnalytics tavoAnalytics, string mediation, string adUnit, bool autoFetch)
        : base(tavoAnalytics, mediation, adUnit, autoFetch) => RegisterEvents();

    public override bool IsLoaded() => Sdk.Max.IsRewardedAdReady(AdUnit);

    public override void Show(string placement)
    {
        if (isLoaded)
        {
            base.Show(placement);
            Sdk.Max.ShowRewardedAd(AdUnit);
        }
        else
        {
            // Answers the caller with false at once instead of leaving it waiting, then goes on to
            // AutoFetch.
            Complete(false);
        }
    }

    protected override void Fetch()
    {
        // A loaded video is kept rather than requested again. Show and ReplaceIfStale clear
        // isLoaded, so the load that follows them passes this check.
        if (!isLoaded)
        {
            base.Fetch();
            Sdk.Max.LoadRewardedAd(AdUnit);
        }
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.Max.OnRewardedAdLoadedEvent += OnLoaded;
        Sdk.Max.OnRewardedAdLoadFailedEvent += OnLoadFailed;
        Sdk.Max.OnRewardedAdFailedToDisplayEvent += OnFailedToDisplay;
        Sdk.Max.OnRewardedAdDisplayedEvent += OnDisplayed;
        Sdk.Max.OnRewardedAdHiddenEvent += OnHidden;
        Sdk.Max.OnRewardedAdReceivedRewardEvent += OnReward;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.Max.OnRewardedAdLoadedEvent -= OnLoaded;
        Sdk.Max.OnRewardedAdLoadFailedEvent -= OnLoadFailed;
        Sdk.Max.OnRewardedAdFailedToDisplayEvent -= OnFailedToDisplay;
        Sdk.Max.OnRewardedAdDisplayedEvent -= OnDisplayed;
        Sdk.Max.OnRewardedAdHiddenEvent -= OnHidden;
        Sdk.Max.OnRewardedAdReceivedRewardEvent -= OnReward;
    }

    private void OnLoaded(string unit) => OnAdLoadedCallback();

    /// <summary>
    /// Concerns loading only: it starts the back-off and raises OnAdFailed, but leaves OnComplete
    /// untouched.
    /// </summary>
    private void OnLoadFailed(string unit, int errorCode) =>
        OnAdFailedCallback($"MaxSdk.RewardedVideo is failed. ErrorCode: {errorCode}");

    private void OnFailedToDisplay(string unit, int errorCode) => OnAdFailedToPlayCallback($"{errorCode}");

    private void OnDisplayed(string unit) => OnShowCallback();

    /// <summary>
    /// If OnReward came first, its true has been delivered and OnComplete emptied, so this close
    /// only leads to the next load. Without a reward it answers false.
    /// </summary>
    private void OnHidden(string unit) => OnAdClosedCallback();

    private void OnReward(string unit) => OnAdReceivedRewardCallback();
}
