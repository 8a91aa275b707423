/*
 * Lets one button first load an interstitial and then show it. LoadTimeTest decides which: the
 * base class supplies Fetch and Show, and the SDK's ready event marks the ad as loaded.
 */
namespace TavoGames.Framework.Testing;

/// <summary>Times the load of the ironSource interstitial, and shows it.</summary>
public sealed class IronSourceInterstitialTester : IronSourceInterstitial, IFullScreenTester
{
    private readonly LoadTimeTest test;

    public IronSourceInterstitialTester(TavoAnalytics tavoAnalytics, string adUnit, Label btnText, Button btn)
        : base(tavoAnalytics, adUnit, autoFetch: false) => test = new(AdKind.Interstitial, btnText, btn, DebugLog);

    /// <summary>
    /// With no isReady given, the test goes by its own flag, which RecordTime sets and showing
    /// clears, so presses alternate between loading and showing.
    /// </summary>
    public void FetchOrShow() => test.FetchOrShow(Fetch, Show);

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.IronSource.onInterstitialAdReadyEvent += RecordTime;
        Sdk.IronSource.onInterstitialAdLoadFailedEvent += FailEvent;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        // Named methods, unlike fresh lambdas, let -= find what += added.
        Sdk.IronSource.onInterstitialAdReadyEvent -= RecordTime;
        Sdk.IronSource.onInterstitialAdLoadFailedEvent -= FailEvent;
    }

    private void RecordTime() => test.RecordTime();

    private void FailEvent(IronSourceError error) => test.Fail($"{error}");
}
