/*
 * Builds the rows as soon as the popup starts, and supplies the ironSource testers that the base
 * class asks for while it connects each row's buttons.
 */
namespace TavoGames.Framework.Testing.TestPopups;

/// <summary>The ironSource back-end's test popup.</summary>
public sealed class PopupIronSourceAdTest : AdTestPopup
{
    public override void Close()
    {
        base.Close();
        // Takes down the framework's ads; the testers themselves are destroyed later, in the base
        // class's OnDestroy.
        TavoFramework.DestroyAds();
    }

    protected override void Init()
    {
        base.Init();
        InitAdNetworkList();
    }

    protected override IBannerTester CreateBanner(string adUnit, Label text, Button button) =>
        new IronSourceBannerTester(TavoAnalytics, adUnit, text, button);

    protected override IFullScreenTester CreateInterstitial(string adUnit, Label text, Button button) =>
        new IronSourceInterstitialTester(TavoAnalytics, adUnit, text, button);

    protected override IFullScreenTester CreateRewarded(string adUnit, Label text, Button button) =>
        new IronSourceRewardedTester(TavoAnalytics, adUnit, text, button);
}
