/*
 * Loads its interstitial straight from MoPub and, after a failed load, starts the back-off if
 * autoFetch is on.
 */
namespace TavoGames.Framework;

/// <summary>A MoPub interstitial.</summary>
public class MopubInterstitial(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
    : MopubInterstitialBase(tavoAnalytics, adUnit, autoFetch)
{
    protected override string Mediation => "MoPub";
    protected override bool IsMoPub => GetType() == typeof(MopubInterstitial);

    protected override void Fetch()
    {
        // Clears isLoaded before the request, so that a load event that follows is not
        // overwritten.
        base.Fetch();
        Sdk.MoPub.RequestInterstitialAd(AdUnit);
    }

    protected override void OnLoadFailed()
    {
        RetryLoad();
        base.OnLoadFailed();
    }
}
