/*
 * Binds the rewarded video events to a LoadTimeTest, which also gets Fetch and Show whenever the
 * button calls FetchOrShow.
 */
namespace TavoGames.Framework.Testing;

/// <summary>Times the load of a MoPub rewarded video, and shows it.</summary>
public sealed class RewardedTester : MopubRewarded, IFullScreenTester
{
    private readonly LoadTimeTest test;

    /// <summary>
    /// The base constructor runs before test is assigned, so nothing that it calls may rely on
    /// test.
    /// </summary>
    public RewardedTester(TavoAnalytics tavoAnalytics, string adUnit, Label btnText, Button btn)
        : base(tavoAnalytics, adUnit, autoFetch: false) => test = new(AdKind.Rewarded, btnText, btn, DebugLog);

    public void FetchOrShow() => test.FetchOrShow(Fetch, Show);

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.MoPub.OnRewardedVideoLoadedEvent += RecordTime;
        Sdk.MoPub.OnRewardedVideoFailedEvent += FailEvent;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.MoPub.OnRewardedVideoLoadedEvent -= RecordTime;
        Sdk.MoPub.OnRewardedVideoFailedEvent -= FailEvent;
    }

    private void RecordTime(string unit) => IfOwn(unit, test.RecordTime);

    /// <summary>
    /// The lambda carries the error along, because IfOwn is given an action without arguments.
    /// </summary>
    private void FailEvent(string unit, string error) => IfOwn(unit, () => test.Fail(error));
}
