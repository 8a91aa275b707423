namespace Quillmere.Sdks;

/// <summary>A desktop in a phone's place: the system browser shows the pages, and the identifier is made up.</summary>
public sealed class DeviceStandIn : IDevice
{
    public Reply IdentifierReply { get; set; } = Reply.Quick;

    public bool IsReachable => App.IsOnline;

    public void OpenInAppBrowser(string url, string? pageTitle = null) => App.OpenUrl(url);

    public void RequestAdvertisingIdentifier(Action<string> onAnswer) =>
        IdentifierReply.Deliver(isKnown => onAnswer(isKnown ? LocalId("AdvertisingId") : ""));

    /// <summary>A random identifier that stays the same for this installation.</summary>
    internal static string LocalId(string name)
    {
        var key = $"Sdks.{name}";
        if (Preferences.GetString(key).Length == 0)
        {
            // Not from Rng: a first start must draw the same game from a seed as any later one.
            Preferences.SetString(key, Guid.NewGuid().ToString());
        }

        return Preferences.GetString(key);
    }
}
