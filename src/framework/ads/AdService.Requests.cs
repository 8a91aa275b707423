/*
 * Decides whether a full-screen ad may be shown and brings the outcome back through the caller's
 * callback. Interstitial requests pass CanShowInterstitial and then DisplayInterstitial, while
 * ShowRewarded makes its own check of the ad. The pacing rules are shared with the other requests
 * and exist only once Init has run; until then a paced interstitial is refused and the game
 * notices are dropped.
 */
namespace TavoGames.Framework;

// Requests for full-screen ads. One that is not shown is called back at once, one that is shown when its ad completes.
public abstract partial class AdService
{
    private DateTimeOffset lastAdShowTime = DateTimeOffset.MinValue;

    public virtual void ShowInterstitial(string placement, Action? onComplete)
    {
        // With ads switched off the second test is not run, so no refusal is logged.
        var willShow = TavoFramework.Settings.IsAdsEnabled && CanShowInterstitial(isPaced: true);
        TavoFrameworkHandler.Instance.RatingService.OnReadyToShowRating(isPlayerHappy: !willShow);
        if (willShow)
        {
            DisplayInterstitial(placement, onComplete);
            lastAdShowTime = Clock.Now;
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    /// <summary>Shows a loaded interstitial whatever the ads switch and the pacing rules say.</summary>
    public virtual void ForceToShowInterstitial(Action? onComplete)
    {
        if (CanShowInterstitial(isPaced: false))
        {
            DisplayInterstitial("", onComplete);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    public virtual void ShowRewarded(string placement, Action<bool>? onComplete)
    {
        // A null ad must be matched first. The second arm matches only when Unreadiness is not
        // null, so a ready ad falls through to a null refusal.
        var refusal = rewardedVideoAd switch
        {
            null => "No registered rewarded video ad unit.",
            { Unreadiness: { } unreadiness } => $"Rewarded video ad {unreadiness}.",
            _ => null,
        };
        if (refusal is not null || rewardedVideoAd is null)
        {
            DebugLog(refusal!);
            rewardedVideoAd?.ReplaceIfStale();
            onComplete?.Invoke(false);
            return;
        }

        DebugLog("Displaying a rewarded video ad ...");
        // Handlers run in the order they were added, so the pacing rules have noted the reward
        // before the caller goes on. Both are added before Show, so that a quick completion is not
        // missed.
        rewardedVideoAd.OnComplete += isRewarded => interstitialAdDisplayConditions?.RewardedVideoDisplayed(isRewarded);
        rewardedVideoAd.OnComplete += onComplete;
        rewardedVideoAd.Show(placement);
        lastAdShowTime = Clock.Now;
    }

    public virtual bool HasInterstitial() => interstitialAd is { IsReady: true };

    public virtual bool HasRewardedVideo() => rewardedVideoAd is { IsReady: true };

    /// <summary>
    /// Before the first ad the difference spans about two thousand years, over 60 billion seconds,
    /// which saturates to int.MaxValue instead of overflowing.
    /// </summary>
    public virtual int GetSecondsSinceLastAd() => int.CreateSaturating((Clock.Now - lastAdShowTime).TotalSeconds);

    public void OnGameStarted() => interstitialAdDisplayConditions?.GameStarted();

    public void OnGamePlayed() => interstitialAdDisplayConditions?.GamePlayed();

    private bool CanShowInterstitial(bool isPaced)
    {
        // Pacing is tested before readiness, so a request that is too early is logged as such even
        // if no ad is loaded. Comparing with true also refuses when the rules do not exist yet.
        var refusal = interstitialAd switch
        {
            null => "No registered interstitial ad unit.",
            _ when isPaced && interstitialAdDisplayConditions?.AreConditionsMet() != true =>
                "Interstitial ad display conditions are not met.",
            { Unreadiness: { } unreadiness } => $"Interstitial ad {unreadiness}.",
            _ => null,
        };
        DebugLog(refusal ?? "Displaying an interstitial ad ...");
        return refusal is null;
    }

    // The pacing rules hear of the completion first, so that the caller goes on under the new counts.
    private void DisplayInterstitial(string placement, Action? onComplete)
    {
        interstitialAd!.OnComplete += () => interstitialAdDisplayConditions?.InterstitialDisplayed();
        interstitialAd.OnComplete += onComplete;
        interstitialAd.Show(placement);
    }
}
