/*
 * Joins the MAX banner class to a LoadTimeTest, which keeps the clock and the button. Each Fetch
 * starts from nothing: it destroys the banner, subscribes again and has the test call Show with
 * the clock running, until a loaded event stops it.
 */
using TavoGames.Framework.Testing;

namespace TavoGames.Framework.Ads.MaxSdkMediation.Tests.AdTesters;

/// <summary>Times the load of a MAX banner.</summary>
public sealed class MaxSdkBannerTester : MaxSdkBanner, IBannerTester
{
    private readonly LoadTimeTest test;

    public MaxSdkBannerTester(TavoAnalytics tavoAnalytics, string adUnit, Label btnText, Button btn)
        : base(tavoAnalytics, adUnit, autoFetch: false)
    {
        test = new(AdKind.Banner, btnText, btn, DebugLog);
        Sdk.Max.DestroyBanner(adUnit);
    }

    public void Fetch()
    {
        // A fresh load is to be timed. Destroying the banner unregisters it as well.
        Destroy();
        // Has to stand between Destroy, which unsubscribes, and the load, whose callbacks it is
        // there to catch.
        RegisterEvents();
        test.Fetch(Show);
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.Max.OnBannerAdLoadedEvent += RecordTime;
        Sdk.Max.OnBannerAdLoadFailedEvent += FailEvent;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.Max.OnBannerAdLoadedEvent -= RecordTime;
        Sdk.Max.OnBannerAdLoadFailedEvent -= FailEvent;
    }

    private void RecordTime(string unit) => test.RecordTime();

    /// <summary>
    /// The unit fills the message's place, so the log names the unit beside the error code.
    /// </summary>
    private void FailEvent(string unit, int errorCode) => test.Fail(unit, errorCode);
}
