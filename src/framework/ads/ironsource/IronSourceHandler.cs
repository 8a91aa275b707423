/*
 * Runs the ad service on ironSource and binds it in the container with its ad classes. Init leads
 * to StartSdk, which starts the SDK and goes straight on to OnInitialized without waiting for an
 * event. That starts each ad format and then lets the base class connect the ads.
 */
namespace TavoGames.Framework;

/// <summary>The ad service on the ironSource mediation SDK, which is ready as soon as it has been started.</summary>
public sealed class IronSourceHandler(
    TavoFrameworkSettings settings,
    AdUnitDetails units,
    BannerAd banner,
    TavoInterstitialAd interstitial,
    RewardedVideoAd rewarded) : AdService(units, banner, interstitial, rewarded)
{
    public const string MediationName = "IronSource";
    public const string ConsentKey = "TavoGames.Framework.Ads.ironSource.Consent";

    protected override string TAG => "IronSourceHandler";

    private string AppKey => settings.IronSourceAppKey.Value;

    public override bool ShouldShowConsent() => false;

    public override void SetConsent(bool hasConsent)
    {
        Preferences.SetInt(ConsentKey, hasConsent ? 1 : 0);
        isConsentGiven = hasConsent;
        Sdk.IronSource.setConsent(hasConsent);
        // The flag is the reverse of the consent: a refusal is sent as "true".
        Sdk.IronSource.setMetaData("do_not_sell", hasConsent ? "false" : "true");
        Sdk.IronSource.setMetaData("is_child_directed", "false");
    }

    protected override void StartSdk()
    {
        Sdk.IronSource.init(AppKey);
        // Although this runs within Init, its callers still hear in a later frame, because the
        // base class reports through a wait of zero seconds.
        OnInitialized();
        TavoFrameworkHandler.Instance.onApplicationPaused += Sdk.IronSource.onApplicationPause;
    }

    protected override void OnInitialized()
    {
        Sdk.IronSource.init(AppKey, IronSourceAdUnits.BANNER);
        Sdk.IronSource.init(AppKey, IronSourceAdUnits.INTERSTITIAL);
        Sdk.IronSource.init(AppKey, IronSourceAdUnits.REWARDED_VIDEO);
        // Comes last because the base class may show a deferred banner at once, and that needs the
        // banner format started.
        base.OnInitialized();
    }
}

public static class IronSourceHandlerInstaller
{
    public static void Install(Container container)
    {
        Log.Info("Using IronSource Mediation as Default...");
        container.BindBackEnd<IronSourceHandler, IronSourceBanner, IronSourceInterstitial, IronSourceRewarded>(
            TavoFrameworkSettings.Asset.IronSourceAdUnits, IronSourceHandler.MediationName);
    }
}
