using TavoGames.Framework.Testing;

namespace TavoGames.Framework.Ads.MaxSdkMediation.Tests.AdTesters;

/// <summary>Times the load of a MAX rewarded video, and shows it.</summary>
public sealed class MaxSdkRewardedTester : MaxSdkRewarded, IFullScreenTester
{
    private readonly LoadTimeTest test;

    public MaxSdkRewardedTester(TavoAnalytics tavoAnalytics, string adUnit, Label btnText, Button btn)
        : base(tavoAnalytics, MaxSdkHandler.MediationName, adUnit, autoFetch: false) =>
        test = new(AdKind.Rewarded, btnText, btn, DebugLog);

    public void FetchOrShow()
    {
        // The ad class takes every unit's callbacks for its own, so another row can have misled it.
        isLoaded = IsLoaded();
        test.FetchOrShow(Fetch, Show, isReady: isLoaded);
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.Max.OnRewardedAdLoadedEvent += RecordTime;
        Sdk.Max.OnRewardedAdLoadFailedEvent += FailEvent;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.Max.OnRewardedAdLoadedEvent -= RecordTime;
        Sdk.Max.OnRewardedAdLoadFailedEvent -= FailEvent;
    }

    private void RecordTime(string unit) => IfOwn(unit, test.RecordTime);

    private void FailEvent(string unit, int errorCode) => test.Fail();
}
