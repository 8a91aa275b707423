/*
 * Joins the ironSource banner class to a LoadTimeTest, which keeps the clock and the button. Fetch
 * drops the old banner, subscribes and starts the clock around Show; the SDK's loaded or failed
 * event then reports back to the test.
 */
namespace TavoGames.Framework.Testing;

/// <summary>Times the load of the ironSource banner.</summary>
public sealed class IronSourceBannerTester : IronSourceBanner, IBannerTester
{
    private readonly LoadTimeTest test;

    public IronSourceBannerTester(TavoAnalytics tavoAnalytics, string adUnit, Label btnText, Button btn)
        : base(tavoAnalytics, adUnit, autoFetch: false)
    {
        test = new(AdKind.Banner, btnText, btn, DebugLog);
        Sdk.IronSource.destroyBanner();
    }

    public void Fetch()
    {
        // A fresh load is to be timed. Destroying the banner unregisters it as well.
        Destroy();
        // Comes after Destroy, which would undo it, and before the load, so that no callback is
        // missed.
        RegisterEvents();
        test.Fetch(Show);
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Sdk.IronSource.onBannerAdLoadedEvent += RecordTime;
        Sdk.IronSource.onBannerAdLoadFailedEvent += FailEvent;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Sdk.IronSource.onBannerAdLoadedEvent -= RecordTime;
        Sdk.IronSource.onBannerAdLoadFailedEvent -= FailEvent;
    }

    private void RecordTime() => test.RecordTime();

    /// <summary>
    /// The button becomes pressable again, but the clock runs on in case a later load succeeds.
    /// </summary>
    private void FailEvent(IronSourceError error) => test.Fail($"{error}");
}
