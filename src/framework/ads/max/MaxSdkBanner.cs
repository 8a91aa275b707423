/*
 * Shows a MAX banner at the bottom centre of the screen. Show creates the view, and OnLoaded puts
 * it on screen and reports its height. Hide and Destroy reach the SDK through HideView and
 * DestroyView.
 */
namespace TavoGames.Framework;

/// <summary>A MAX banner.</summary>
public class MaxSdkBanner : SelfLoadingBanner
{
    private const float PhoneHeight = 50;
    private const float TabletHeight = 90;

    public MaxSdkBanner(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
        : base(tavoAnalytics, adUnit, autoFetch) => RegisterEvents();

    protected override string Mediation => MaxSdkHandler.MediationName;

    /// <summary>
    /// Called only when Show finds IsShowing false, so repeated calls, those of the back-off
    /// included, create no second view while one is wanted.
    /// </summary>
    protected override void CreateView()
    {
        Sdk.Max.CreateBanner(AdUnit, BannerPosition.BottomCenter);
        Sdk.Max.SetBannerBackgroundColor(AdUnit, Color.White);
    }

    protected override void HideView() => Sdk.Max.HideBanner(AdUnit);

    /// <summary>
    /// Comes last in Destroy, after the handlers are unsubscribed.
    /// </summary>
    protected override void DestroyView() => Sdk.Max.DestroyBanner(AdUnit);

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.Max.OnBannerAdLoadedEvent += OnLoaded;
        Sdk.Max.OnBannerAdLoadFailedEvent += OnLoadFailed;
        Sdk.Max.OnBannerAdClickedEvent += OnClicked;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.Max.OnBannerAdLoadedEvent -= OnLoaded;
        Sdk.Max.OnBannerAdLoadFailedEvent -= OnLoadFailed;
        Sdk.Max.OnBannerAdClickedEvent -= OnClicked;
    }

    private void OnLoaded(string unit)
    {
        Sdk.Max.ShowBanner(AdUnit);
        // The load event carries no height, so one is chosen: 90 on a tablet, 50 otherwise.
        OnAdLoadedCallback(Sdk.Max.IsTablet ? TabletHeight : PhoneHeight);
    }

    private void OnLoadFailed(string unit, int errorCode)
    {
        OnAdFailedCallback(unit);
        backoff.Start();
    }

    private void OnClicked(string unit) => OnAdClickedCallback();
}
