/*
 * Lets one button load a MAX interstitial and, at a later press, show it. LoadTimeTest chooses
 * between the base class's Fetch and Show, and the SDK's events tell it how the load went.
 */
using TavoGames.Framework.Testing;

namespace TavoGames.Framework.Ads.MaxSdkMediation.Tests.AdTesters;

/// <summary>Times the load of a MAX interstitial, and shows it.</summary>
public sealed class MaxSdkInterstitialTester : MaxSdkInterstitial, IFullScreenTester
{
    private readonly LoadTimeTest test;

    public MaxSdkInterstitialTester(TavoAnalytics tavoAnalytics, string adUnit, Label btnText, Button btn)
        : base(tavoAnalytics, adUnit, autoFetch: false) => test = new(AdKind.Interstitial, btnText, btn, DebugLog);

    /// <summary>
    /// Only a load that was timed counts as ready here; showing uses it up, so the next press loads
    /// again.
    /// </summary>
    public void FetchOrShow() => test.FetchOrShow(Fetch, Show);

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.Max.OnInterstitialLoadedEvent += RecordTime;
        Sdk.Max.OnInterstitialLoadFailedEvent += FailEvent;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.Max.OnInterstitialLoadedEvent -= RecordTime;
        Sdk.Max.OnInterstitialLoadFailedEvent -= FailEvent;
    }

    private void RecordTime(string unit) => test.RecordTime();

    /// <summary>
    /// Makes the button pressable again, so a failed load can be retried by hand.
    /// </summary>
    private void FailEvent(string unit, int errorCode) => test.Fail(unit, errorCode);
}
