namespace TavoGames.Framework;

/// <summary>A MoPub interstitial that is loaded once Amazon has answered. A failed load is not retried.</summary>
public class AmazonInterstitial(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
    : MopubInterstitialBase(tavoAnalytics, adUnit, autoFetch)
{
    protected override string Mediation => "MoPub+Amazon";

    protected override void Fetch()
    {
        base.Fetch();
        var request = Sdk.Amazon.CreateInterstitialRequest(TavoFramework.Settings.AmazonKeys.InterstitialId.Value);
        request.OnFailed += _ => Sdk.MoPub.RequestInterstitialAd(AdUnit);
        request.OnSuccess += bid => Sdk.MoPub.RequestInterstitialAd(AdUnit, bid.MoPubKeywords);
        request.LoadAd();
    }
}
