using TavoGames.Framework.Ads.MaxSdkMediation.Tests;
using TavoGames.Framework.Testing.TestPopups;

/// <summary>The test menu: a button for each of the framework's services that can be tried by hand.</summary>
public sealed class PopupTests : TavoPopup
{
    private SignalBus signalBus = null!;
    private TavoPopupHandler popupHandler = null!;

    public void Construct(SignalBus signalBus, TavoPopupHandler popupHandler) =>
        (this.signalBus, this.popupHandler) = (signalBus, popupHandler);

    public void ShowMaxSdkAdsPopup() => Open<PopupMaxSdkAdTest>();

    public void ShowIronSourceAdsPopup() => Open<PopupIronSourceAdTest>();

    public void ShowAdsPopup() => Open<PopupAdsTest>();

    public void ShowAnalyticsPopup() => Open<PopupAnalytics>();

    public void ShowRemotePopup() => Open<PopupRemote>();

    public void ShowMiscPopup() => Open<PopupMisc>();

    public void ShowNotificationPopup() => Open<PopupNotification>();

    public void ShowAppTracking() => Open<PopupAppTrackingTest>();

    public void ShowGDPRPopup()
    {
        Open<PopupGDPR>();
        signalBus.SubscribeOnce<TavoPopupOnCloseSignal>(
            signal => signal.TavoPopup is PopupGDPR, _ => Open<PopupTests>());
        Close();
    }

    /// <summary>As for a player with an outdated version, there is no way back from it.</summary>
    public void ShowUpdatePopup()
    {
        Open<UpdatePopup>();
        Close();
    }

    public void ShowRating() => RatingService.ForceShow();

    /// <summary>Makes the next start a new user's. The save file is not touched.</summary>
    public void ClearPlayerPrefs() => Preferences.DeleteAll();

    // The game's own ads would answer the SDK's callbacks that are meant for the testers.
    protected override void Init() => TavoFramework.DestroyAds();

    private void Open<T>() where T : TavoPopup => popupHandler.Show<T>(0);
}
