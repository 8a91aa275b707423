/*
 * Supplies the MoPub testers to the base popup through three factory methods, one for each kind of
 * ad. Once the rows exist, OnRowsBuilt hands the SDK the ad units of all rows, one kind at a time.
 */
using TavoGames.Framework.Testing;

/// <summary>The MoPub back-end's test popup.</summary>
public sealed class PopupAdsTest : AdTestPopup
{
    protected override void Init()
    {
        base.Init();
        InitAdNetworkList();
    }

    protected override void OnRowsBuilt()
    {
        LoadPlugins(AdKind.Rewarded, units => units.RewardedVideoAdUnit);
        LoadPlugins(AdKind.Interstitial, units => units.InterstitialAdUnit);
        LoadPlugins(AdKind.Banner, units => units.BannerAdUnit);
    }

    protected override IBannerTester CreateBanner(string adUnit, Label text, Button button) =>
        new BannerTester(TavoAnalytics, adUnit, text, button);

    protected override IFullScreenTester CreateInterstitial(string adUnit, Label text, Button button) =>
        new InterstitialTester(TavoAnalytics, adUnit, text, button);

    protected override IFullScreenTester CreateRewarded(string adUnit, Label text, Button button) =>
        new RewardedTester(TavoAnalytics, adUnit, text, button);

    /// <summary>
    /// Takes one unit from each row in row order, so three rows give three values; duplicates are
    /// passed on as they are.
    /// </summary>
    private void LoadPlugins(AdKind kind, Func<AdUnitDetails, TavoPlatformSpecificString> unitOf) =>
        Sdk.MoPub.LoadPluginsForAdUnits(kind, [.. testAdUnits.Select(row => unitOf(row.GetAdUnits()).Value)]);
}
