/*
 * Connects ironSource's banner calls and events to the shared logic of SelfLoadingBanner.
 * CreateView starts a load, and the SDK answers through OnLoaded, which displays the banner and
 * reports its height, or through OnLoadFailed, which reports the error and schedules a retry.
 */
namespace TavoGames.Framework;

/// <summary>An ironSource banner. Its unit id is the name of its placement.</summary>
public class IronSourceBanner : SelfLoadingBanner
{
    public IronSourceBanner(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base(tavoAnalytics, adUnit, autoFetch) => RegisterEvents();

    protected override string Mediation => IronSourceHandler.MediationName;

    protected override void CreateView() =>
        Sdk.IronSource.loadBanner(IronSourceBannerSize.BANNER, IronSourceBannerPosition.BOTTOM, AdUnit);

    protected override void HideView() => Sdk.IronSource.hideBanner();

    protected override void DestroyView() => Sdk.IronSource.destroyBanner();

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.IronSource.onBannerAdLoadedEvent += OnLoaded;
        Sdk.IronSource.onBannerAdLoadFailedEvent += OnLoadFailed;
        Sdk.IronSource.onBannerAdClickedEvent += OnAdClickedCallback;
    }

    /// <summary>
    /// Must mirror RegisterEvents, since a handler left on the SDK's event would keep this object
    /// alive and called.
    /// </summary>
    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.IronSource.onBannerAdLoadedEvent -= OnLoaded;
        Sdk.IronSource.onBannerAdLoadFailedEvent -= OnLoadFailed;
        Sdk.IronSource.onBannerAdClickedEvent -= OnAdClickedCallback;
    }

    private void OnLoaded()
    {
        Sdk.IronSource.displayBanner();
        // The height must be that of the size requested in CreateView, so change the two together.
        OnAdLoadedCallback(IronSourceBannerSize.BANNER.Height);
    }

    private void OnLoadFailed(IronSourceError error)
    {
        OnAdFailedCallback(error.ToString());
        backoff.Start();
    }
}
