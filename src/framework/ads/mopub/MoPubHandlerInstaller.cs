namespace TavoGames.Framework;

/// <summary>Composes MoPub, with Amazon bidding for each kind of ad that has an Amazon slot.</summary>
public static class MoPubHandlerInstaller
{
    public static void Install(Container container)
    {
        var (units, amazon) = (TavoFrameworkSettings.Asset.AdUnitDetails, TavoFrameworkSettings.Asset.AmazonKeys);
        container.BindBackEnd<MopubHandler, MopubBanner, MopubInterstitial, MopubRewarded>(units);
        if (amazon.AppId.IsEmpty)
        {
            return;
        }

        // Of two bindings of one type, the later holds.
        container.BindSingle<AmazonAdHandler>();
        if (!amazon.BannerId.IsEmpty)
        {
            container.BindSingle<BannerAd, AmazonBanner>(units.BannerAdUnit.Value, true);
        }

        if (!amazon.InterstitialId.IsEmpty)
        {
            container.BindSingle<TavoInterstitialAd, AmazonInterstitial>(units.InterstitialAdUnit.Value, true);
        }
    }
}
