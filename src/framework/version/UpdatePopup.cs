namespace TavoGames.Framework;

/// <summary>Tells the player that this version is outdated, and leads to the store. Nothing closes it.</summary>
public sealed class UpdatePopup : TavoPopup
{
    /// <summary>Its text is a format: {0} is the game's name, {1} the latest version, {2} the store's name.</summary>
    public Label content = null!;

    public TavoPlatformSpecificString storeText = new();

    private TavoPlatformSpecificString storeUrl = new();

    public void UpdateApp() => Sdk.Device.OpenInAppBrowser(storeUrl.Value);

    protected override void Init()
    {
        var settings = TavoFramework.Settings;
        var stores = settings.StoreHosts;
        storeUrl = new(stores.IosPage(settings.AppleStoreId), stores.AndroidPage(App.Identifier));
        content.Text = string.Format(content.Text, App.Name, settings.LatestAppVersion, storeText.Value);
    }
}
