/*
 * Requests a new MoPub view on each Show, and after a failed load lets the back-off call Show
 * again unless Hide or Destroy stops it.
 */
namespace TavoGames.Framework;

/// <summary>A MoPub banner. Every showing makes a new view, and hiding destroys it.</summary>
public class MopubBanner(TavoAnalytics tavoAnalytics, string adUnit, bool autoFetch)
    : MopubBannerBase(tavoAnalytics, adUnit, autoFetch)
{
    protected override string Mediation => "Mopub";
    /// <summary>
    /// Compares the exact type, so a subclass reports false unless it overrides this.
    /// </summary>
    protected override bool IsMoPub => GetType() == typeof(MopubBanner);

    public override void Show()
    {
        base.Show();
        RequestView();
    }

    public override void Hide()
    {
        Sdk.MoPub.DestroyBanner(AdUnit);
        base.Hide();
    }

    public override void Destroy()
    {
        Sdk.MoPub.DestroyBanner(AdUnit);
        base.Destroy();
    }

    protected override void OnLoadFailed(string error)
    {
        base.OnLoadFailed(error);
        backoff.Start();
    }
}
