namespace Quillmere.Engine;

public enum Platform
{
    Android,
    IOS,
}

/// <summary>The running application and the device under it.</summary>
public static class App
{
    public static string Name => Run.Current.Game.Name;
    public static string Identifier => Run.Current.Game.Identifier;
    public static string Version => Run.Current.Game.Version;
    public static string DataFolder => Host.DataFolder;
    public static bool IsOnline => Host.IsOnline;
    public static ScreenInfo Screen => Host.Screen;
    public static AppSettings Settings => Run.State<AppSettings>();

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static IHost Host => Run.Current.Host;

    /// <summary>Opens a web page in the system browser. Anything but an http or https address is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            Host.OpenInBrowser(address);
        }
        else
        {
            Log.Warning($"Not opened, because it is no http or https address: {url}");
        }
    }

    /// <inheritdoc cref="IHost.RunInBackground"/>
    public static Task<T> RunInBackground<T>(Func<T> work) => Host.RunInBackground(work);
}
