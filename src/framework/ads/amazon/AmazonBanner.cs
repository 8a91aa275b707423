/*
 * Shows a MoPub banner whose loads are paced by Amazon's bid requests. Show creates a request with
 * a refresh of 20 seconds, and each answer goes to OnAnswer, which requests the MoPub view the
 * first time and refreshes it from then on. Hide stops that refresh, and Destroy hides a showing
 * banner before destroying its view.
 */
namespace TavoGames.Framework;

/// <summary>
/// A MoPub banner that is loaded anew whenever Amazon answers, with a bid or without. That is also its only retry.
/// </summary>
public class AmazonBanner(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
    : MopubBannerBase(tavoAnalytics, adUnit, autoFetch)
{
    private const int RefreshSeconds = 20;

    private IAmazonBidRequest? _amazonBannerAdRequest;
    /// <summary>
    /// Stays true after Hide, so that a later Show refreshes the existing view instead of
    /// requesting a second one.
    /// </summary>
    private bool _isMoPubAdViewCreated;

    protected override string Mediation => "Mopub+Amazon";

    public override void Show()
    {
        base.Show();
        Trace("Trying to Request AmazonBannerAd..");
        // Kept in the field so that Hide can stop the refresh of the latest request.
        var request = _amazonBannerAdRequest =
            Sdk.Amazon.CreateBannerRequest(320, 50, TavoFramework.Settings.AmazonKeys.BannerId.Value);
        Trace("Register events of AmazonBannerAdRequests..");
        // A failed bid still loads a banner, only without keywords.
        request.OnFailed += _ => OnAnswer("AmazonBannerAd FAILED!!!", keywords: "");
        request.OnSuccess += bid => OnAnswer("AmazonBannerAd Succeed!!!", bid.MoPubKeywords);
        Trace("AmazonBannerAd requested!..");
        request.SetAutoRefreshMoPub(true, RefreshSeconds);
        Trace("AmazonBannerAd AutoRefresh activated!..");
        request.LoadAd();
        Trace("Trying to Load AmazonBannerAd..");
    }

    public override void Hide()
    {
        if (IsShowing)
        {
            Sdk.MoPub.HideBanner(AdUnit);
            _amazonBannerAdRequest?.SetAutoRefreshMoPub(false, RefreshSeconds);
        }

        base.Hide();
    }

    public override void Destroy()
    {
        if (IsShowing)
        {
            Hide();
            Sdk.MoPub.DestroyBanner(AdUnit);
        }

        base.Destroy();
    }

    private static void Trace(string message) => Log.Info($"TAVO::AMAZON->{message}");

    private void OnAnswer(string outcome, string keywords)
    {
        Trace(outcome);

        // An answer that was under way when the banner was hidden must not bring it back.
        if (!IsShowing)
        {
            return;
        }

        if (_isMoPubAdViewCreated)
        {
            Sdk.MoPub.ForceRefresh(AdUnit, keywords);
        }
        else
        {
            _isMoPubAdViewCreated = true;
            RequestView(keywords);
            // MoPub's own refresh is turned off, so that new loads come only with Amazon's
            // answers, which bring the current keywords.
            Sdk.MoPub.SetAutorefresh(AdUnit, false);
        }
    }
}
