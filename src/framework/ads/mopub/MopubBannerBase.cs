/*
 * Connects a MoPub banner view to the callbacks of BannerAd. The constructor subscribes to the
 * SDK's events, and each handler passes on only those for this ad's unit. RequestView asks for the
 * view, and a subclass calls it when it wants a load.
 */
namespace TavoGames.Framework;

/// <summary>A banner in a MoPub view, with or without a bid. Its subclasses decide when the view is loaded.</summary>
public abstract class MopubBannerBase : BannerAd
{
    /// <summary>
    /// Subscribes here, so a subclass that called RegisterEvents again would handle each event
    /// twice.
    /// </summary>
    protected MopubBannerBase(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base(tavoAnalytics, adUnit, autoFetch) => RegisterEvents();

    protected void RequestView(string keywords = "") =>
        Sdk.MoPub.RequestBanner(AdUnit, BannerPosition.BottomCenter, MaxAdSize.Width320Height50, keywords);

    protected virtual void OnLoadFailed(string error) => OnAdFailedCallback(error);

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.MoPub.OnAdLoadedEvent += OnLoaded;
        Sdk.MoPub.OnAdFailedEvent += OnFailed;
        Sdk.MoPub.OnAdClickedEvent += OnClicked;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.MoPub.OnAdLoadedEvent -= OnLoaded;
        Sdk.MoPub.OnAdFailedEvent -= OnFailed;
        Sdk.MoPub.OnAdClickedEvent -= OnClicked;
    }

    private void OnLoaded(string unit, float height) => IfOwn(unit, () => OnAdLoadedCallback(height));

    /// <summary>
    /// Goes through the virtual OnLoadFailed, where MopubBanner adds its retry.
    /// </summary>
    private void OnFailed(string unit, string error) => IfOwn(unit, () => OnLoadFailed(error));

    private void OnClicked(string unit) => IfOwn(unit, OnAdClickedCallback);
}
