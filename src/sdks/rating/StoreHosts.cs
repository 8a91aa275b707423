namespace Quillmere.Sdks;

/// <summary>The web hosts of the two app stores, and the address of an application's page on each.</summary>
public sealed record StoreHosts(string Ios = "apps.apple.com", string Android = "play.google.com")
{
    public string IosPage(string appStoreId) => $"https://{Ios}/us/app/id{appStoreId}";

    public string AndroidPage(string packageId) =>
        $"https://{Android}/store/apps/details?id={packageId}";

    /// <summary>The page in the store of the running platform.</summary>
    public string Page(string appStoreId, string packageId) =>
        App.Settings.Platform == Platform.Android ? AndroidPage(packageId) : IosPage(appStoreId);
}
