namespace Quillmere.Sdks;

/// <summary>What the phone itself offers: reachability, the in-app browser and the advertising identifier.</summary>
public interface IDevice
{
    /// <summary>Whether the device is on any network.</summary>
    bool IsReachable { get; }

    /// <summary>Shows a web page. Anything but an http or https address is refused.</summary>
    void OpenInAppBrowser(string url, string? pageTitle = null);

    void RequestAdvertisingIdentifier(Action<string> onAnswer);
}
