/*
 * Fits ironSource's rewarded videos into the RewardedVideoAd cycle. Fetch sends no load request;
 * it reads the SDK's availability into isLoaded, and OnAvailability handles later changes. Show
 * hands the video to the SDK, after which a reward completes the request with true, and a close or
 * failed show completes it with false and lets the next fetch begin.
 */
namespace TavoGames.Framework;

/// <summary>An ironSource rewarded video. The SDK does the loading; this object follows what it announces.</summary>
public class IronSourceRewarded : RewardedVideoAd
{
    public IronSourceRewarded(TavoAnalytics tavoAnalytics, string mediation, string adUnit, bool autoFetch)
        : base(tavoAnalytics, mediation, adUnit, autoFetch) => RegisterEvents();

    public override bool IsLoaded() => Sdk.IronSource.isRewardedVideoAvailable();

    public override void Show(string placement)
    {
        if (IsLoaded())
        {
            // Runs before the SDK call because it stores the placement that the opened and reward
            // callbacks send to analytics.
            base.Show(placement);
            Sdk.IronSource.showRewardedVideo(AdUnit);
        }
    }

    protected override void Fetch()
    {
        // A video that arrived before the last one completed is not announced again.
        isLoaded = IsLoaded();
        // base.Fetch would reset isLoaded to false, so it is skipped while a video is available.
        if (!isLoaded)
        {
            base.Fetch();
        }
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.IronSource.onRewardedVideoAdOpenedEvent += OnOpened;
        Sdk.IronSource.onRewardedVideoAdClosedEvent += OnClosed;
        Sdk.IronSource.onRewardedVideoAvailabilityChangedEvent += OnAvailability;
        Sdk.IronSource.onRewardedVideoAdRewardedEvent += OnAdReceivedRewardCallback;
        Sdk.IronSource.onRewardedVideoAdShowFailedEvent += OnShowFailed;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.IronSource.onRewardedVideoAdOpenedEvent -= OnOpened;
        Sdk.IronSource.onRewardedVideoAdClosedEvent -= OnClosed;
        Sdk.IronSource.onRewardedVideoAvailabilityChangedEvent -= OnAvailability;
        Sdk.IronSource.onRewardedVideoAdRewardedEvent -= OnAdReceivedRewardCallback;
        Sdk.IronSource.onRewardedVideoAdShowFailedEvent -= OnShowFailed;
    }

    private void OnAvailability(bool isAvailable)
    {
        // The failure callback leaves isLoaded alone, so a withdrawn video has to be cleared here.
        isLoaded = isAvailable;
        if (isAvailable)
        {
            OnAdLoadedCallback();
        }
        else
        {
            OnAdFailedCallback("IronSource.RewardedVideo is no available.");
        }
    }

    private void OnShowFailed(IronSourceError error) => OnAdFailedToPlayCallback(error.ToString());

    private void OnOpened()
    {
        DebugLog("IronSource.OnRewardedVideoOpenedEvent");
        OnShowCallback();
        RaiseShown(true);
    }

    private void OnClosed()
    {
        // After a reward OnComplete has already been emptied, so this close only leads to the next
        // load.
        OnAdClosedCallback();
        RaiseShown(false);
    }
}
