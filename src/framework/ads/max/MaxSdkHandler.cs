/*
 * Starts the MAX SDK and passes the user's consent on to it. StartSdk subscribes and initializes;
 * OnSdkReady then records whether a consent dialog applies and calls OnInitialized.
 * MaxSdkHandlerInstaller binds the handler together with the MAX ads.
 */
namespace TavoGames.Framework;

/// <summary>The ad service on the MAX mediation SDK.</summary>
public sealed class MaxSdkHandler(
    TavoFrameworkSettings settings,
    AdUnitDetails adUnitDetails,
    BannerAd bannerAd,
    TavoInterstitialAd interstitialAd,
    RewardedVideoAd rewardedVideoAd) : AdService(adUnitDetails, bannerAd, interstitialAd, rewardedVideoAd)
{
    public const string MediationName = "MaxSdk";

    /// <summary>
    /// False until OnSdkReady has run, so ShouldShowConsent answers no before then.
    /// </summary>
    private bool isConsentAvailable;

    protected override string TAG => "MaxSdkHandler";
    protected override bool RelaysRewardedAvailability => true;

    public override bool ShouldShowConsent() => isConsentAvailable;

    public override void SetConsent(bool hasConsent)
    {
        Sdk.Max.SetHasUserConsent(hasConsent);
        Sdk.Max.SetDoNotSell(!hasConsent);
        Sdk.Max.SetIsAgeRestrictedUser(!hasConsent);
    }

    protected override void StartSdk()
    {
        // Subscribed before InitializeSdk so that the ready event cannot be missed.
        Sdk.Max.OnSdkInitializedEvent += OnSdkReady;
        Sdk.Max.SetUserId(settings.MaxSdkKey);
        Sdk.Max.InitializeSdk();
    }

    private void OnSdkReady(MaxSdkConfiguration configuration)
    {
        Sdk.Max.OnSdkInitializedEvent -= OnSdkReady;
        // Set before OnInitialized, so that whatever it starts already sees the right
        // ShouldShowConsent.
        isConsentAvailable = configuration.ConsentDialogState != ConsentDialogState.DoesNotApply;
        OnInitialized();
    }
}

public static class MaxSdkHandlerInstaller
{
    public static void Install(Container container)
    {
        Log.Info("Using MAX SDK Mediation as Default...");
        container.BindBackEnd<MaxSdkHandler, MaxSdkBanner, MaxSdkInterstitial, MaxSdkRewarded>(
            TavoFrameworkSettings.Asset.MaxSdkAdUnits, MaxSdkHandler.MediationName);
    }
}
