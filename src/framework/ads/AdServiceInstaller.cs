namespace TavoGames.Framework;

/// <summary>Chooses the mediation back-end, and binds what all back-ends have in common.</summary>
public static class AdServiceInstaller
{
    /// <summary>Composes MAX, unless an earlier installer has bound another back-end.</summary>
    public static void Install(Container container)
    {
        if (!container.HasBinding<AdService>())
        {
            Log.Info($"{nameof(MaxSdkHandlerInstaller)} found. Installing its dependencies...");
            MaxSdkHandlerInstaller.Install(container);
        }
    }

    /// <summary>
    /// Binds a back-end's service and its three ad classes, each with its unit id and with autofetch on.
    /// </summary>
    /// <param name="mediation">The back-end's name, for a rewarded class whose constructor takes it.</param>
    public static void BindBackEnd<TService, TBanner, TInterstitial, TRewarded>(
        this Container container, AdUnitDetails units, string? mediation = null)
        where TService : AdService
        where TBanner : BannerAd
        where TInterstitial : TavoInterstitialAd
        where TRewarded : RewardedVideoAd
    {
        object[] rewarded = [units.RewardedVideoAdUnit.Value, true];
        container.BindInstance(units);
        container.BindSingle<BannerAd, TBanner>(units.BannerAdUnit.Value, true);
        container.BindSingle<TavoInterstitialAd, TInterstitial>(units.InterstitialAdUnit.Value, true);
        container.BindSingle<RewardedVideoAd, TRewarded>(mediation is null ? rewarded : [mediation, .. rewarded]);
        container.BindSingle<AdService, TService>();
    }
}
