/*
 * Ties a button to the SDK's supply of rewarded videos, so that it can be pressed when one is
 * available. A press shows the video if IsLoaded says so, and otherwise starts a timed fetch.
 * Availability changes switch the button, while the opened and show-failed events go to the
 * LoadTimeTest.
 */
namespace TavoGames.Framework.Testing;

/// <summary>Shows the ironSource rewarded video, which the SDK loads by itself. Its button waits for one.</summary>
public sealed class IronSourceRewardedTester : IronSourceRewarded, IFullScreenTester
{
    private readonly LoadTimeTest test;

    public IronSourceRewardedTester(TavoAnalytics tavoAnalytics, string adUnit, Label btnText, Button btn)
        : base(tavoAnalytics, IronSourceHandler.MediationName, adUnit, autoFetch: false)
    {
        test = new(AdKind.Rewarded, btnText, btn, DebugLog);
        // Needs the test from the line above. The button and the inherited flag start from one and
        // the same answer.
        test.IsPressable = isLoaded = IsLoaded();
    }

    /// <summary>
    /// The SDK is asked at each press, since videos also arrive without a fetch, which the test's
    /// own flag would not know.
    /// </summary>
    public void FetchOrShow() => test.FetchOrShow(Fetch, Show, isReady: IsLoaded());

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.IronSource.onRewardedVideoAdOpenedEvent += RecordTime;
        Sdk.IronSource.onRewardedVideoAdShowFailedEvent += FailEvent;
        OnAvailabilityChanged += OnAdAvailabilityChanged;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.IronSource.onRewardedVideoAdOpenedEvent -= RecordTime;
        Sdk.IronSource.onRewardedVideoAdShowFailedEvent -= FailEvent;
        OnAvailabilityChanged -= OnAdAvailabilityChanged;
    }

    private void OnAdAvailabilityChanged(bool isAvailable) => test.IsPressable = isAvailable;

    private void RecordTime() => test.RecordTime();

    private void FailEvent(IronSourceError error) => test.Fail($"{error}");
}
