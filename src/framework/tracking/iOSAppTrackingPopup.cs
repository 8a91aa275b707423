using System.Globalization;

namespace TavoGames.Framework;

/// <summary>The object that iOS answers by name after its tracking prompt. Inert on any other platform.</summary>
public sealed class iOSAppTrackingPopup : Component
{
    public delegate void AppTrackingCompleted(AppTrackingResult result);

    public static event AppTrackingCompleted? OnAppTrackingCompleted
    {
        add => Run.State<Listeners>().Answered += value;
        remove => Run.State<Listeners>().Answered -= value;
    }

    public static iOSAppTrackingPopup Create()
    {
        var popup = Scenes.Active.Add(nameof(iOSAppTrackingPopup)).Add<iOSAppTrackingPopup>();
        popup.Initialize();
        return popup;
    }

    /// <param name="result">The platform's status number.</param>
    public void OnAppTrackingCallback(string result)
    {
        Run.State<Listeners>().Answered?.Invoke(short.Parse(result, CultureInfo.InvariantCulture) switch
        {
            0 => AppTrackingResult.NotDetermined,
            1 => AppTrackingResult.Restricted,
            2 => AppTrackingResult.Denied,
            _ => AppTrackingResult.Authorized,
        });
        SceneObject.Destroy();
    }

    // An iOS build asks the platform's question here.
    private void Initialize() { }

    private sealed class Listeners
    {
        public AppTrackingCompleted? Answered;
    }
}

public sealed class AppTrackingPopupFactory
{
    public iOSAppTrackingPopup Initialize() => iOSAppTrackingPopup.Create();
}
