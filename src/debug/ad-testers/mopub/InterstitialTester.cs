/*
 * One button press goes through FetchOrShow to the LoadTimeTest, which receives both the inherited
 * Fetch and Show. The SDK's events return through IfOwn, so that a result for another ad unit does
 * not reach this test.
 */
namespace TavoGames.Framework.Testing;

/// <summary>Times the load of a MoPub interstitial, and shows it.</summary>
public sealed class InterstitialTester : MopubInterstitial, IFullScreenTester
{
    private readonly LoadTimeTest test;

    public InterstitialTester(TavoAnalytics tavoAnalytics, string adUnit, Label btnText, Button btn)
        : base(tavoAnalytics, adUnit, autoFetch: false) => test = new(AdKind.Interstitial, btnText, btn, DebugLog);

    public void FetchOrShow() => test.FetchOrShow(Fetch, Show);

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.MoPub.OnInterstitialLoadedEvent += RecordTime;
        Sdk.MoPub.OnInterstitialFailedEvent += FailEvent;
    }

    /// <summary>
    /// Mirrors RegisterEvents line for line; a handler added there but not removed here would keep
    /// receiving events.
    /// </summary>
    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.MoPub.OnInterstitialLoadedEvent -= RecordTime;
        Sdk.MoPub.OnInterstitialFailedEvent -= FailEvent;
    }

    private void RecordTime(string unit) => IfOwn(unit, test.RecordTime);

    private void FailEvent(string unit, string error) => IfOwn(unit, () => test.Fail(error));
}
