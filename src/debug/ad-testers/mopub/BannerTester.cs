/*
 * Fetch first hides the banner of the tester pressed last, then records itself as the last one and
 * passes Show to its LoadTimeTest. The SDK's loaded and failed events come back through RecordTime
 * and FailEvent, where IfOwn checks the ad unit before the test hears of them.
 */
namespace TavoGames.Framework.Testing;

/// <summary>Times the load of a MoPub banner. Of all these testers, one shows its banner at a time.</summary>
public sealed class BannerTester : MopubBanner, IBannerTester
{
    private readonly LoadTimeTest test;

    public BannerTester(TavoAnalytics tavoAnalytics, string adUnit, Label btnText, Button btn)
        : base(tavoAnalytics, adUnit, autoFetch: false) => test = new(AdKind.Banner, btnText, btn, DebugLog);

    private static BannerTester? lastBanner
    {
        get => Run.State<LastPressed>().Tester;
        set => Run.State<LastPressed>().Tester = value;
    }

    public void Fetch()
    {
        (lastBanner ?? this).Hide();
        // Must follow the Hide above: once this is set, the earlier banner can no longer be
        // reached from here.
        lastBanner = this;
        test.Fetch(Show);
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.MoPub.OnAdLoadedEvent += RecordTime;
        Sdk.MoPub.OnAdFailedEvent += FailEvent;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.MoPub.OnAdLoadedEvent -= RecordTime;
        Sdk.MoPub.OnAdFailedEvent -= FailEvent;
    }

    private void RecordTime(string unit, float height) => IfOwn(unit, test.RecordTime);

    private void FailEvent(string unit, string error) => IfOwn(unit, () => test.Fail(error));

    private sealed class LastPressed
    {
        public BannerTester? Tester;
    }
}
