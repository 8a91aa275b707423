/*
 * Starts the MAX SDK and puts off building the rows until it reports that it is ready. Init
 * subscribes and starts it, the event leads to OnInitialized, and the base class then calls the
 * Create methods for each row's units.
 */
using TavoGames.Framework.Ads.MaxSdkMediation.Tests.AdTesters;
using TavoGames.Framework.Testing;

namespace TavoGames.Framework.Ads.MaxSdkMediation.Tests;

/// <summary>The MAX back-end's test popup. Its rows appear when the SDK has started.</summary>
public sealed class PopupMaxSdkAdTest : AdTestPopup
{
    public void OnSdkInitialized(MaxSdkConfiguration configuration) => OnInitialized();

    public void OnInitialized()
    {
        // Unsubscribes first, so that a repeated event can't add the rows a second time.
        Sdk.Max.OnSdkInitializedEvent -= OnSdkInitialized;
        InitAdNetworkList();
    }

    public override void Close()
    {
        base.Close();
        TavoFramework.DestroyAds();
    }

    protected override void Init()
    {
        base.Init();
        // Subscribed before the SDK starts, or a prompt answer could be missed and the list stay
        // empty.
        Sdk.Max.OnSdkInitializedEvent += OnSdkInitialized;
        Sdk.Max.SetUserId(TavoFramework.Settings.MaxSdkKey);
        Sdk.Max.InitializeSdk();
    }

    /// <summary>
    /// Covers a popup that goes before the SDK answers; removing an absent handler does nothing.
    /// </summary>
    protected override void OnDisable() => Sdk.Max.OnSdkInitializedEvent -= OnSdkInitialized;

    protected override IBannerTester CreateBanner(string adUnit, Label text, Button button) =>
        new MaxSdkBannerTester(TavoAnalytics, adUnit, text, button);

    protected override IFullScreenTester CreateInterstitial(string adUnit, Label text, Button button) =>
        new MaxSdkInterstitialTester(TavoAnalytics, adUnit, text, button);

    protected override IFullScreenTester CreateRewarded(string adUnit, Label text, Button button) =>
        new MaxSdkRewardedTester(TavoAnalytics, adUnit, text, button);
}
