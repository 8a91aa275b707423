/*
 * Create puts a popup with its texts on a new object in the active scene, and
 * OnNativePopupCallback later turns the pressed button into a result for the listeners of
 * OnCompletedEvent. The listeners belong to the run's state and not to a popup, so a caller can
 * subscribe before the popup exists.
 */
using System.Globalization;

namespace TavoGames.Framework;

/// <summary>The object that iOS answers by name when its terms dialog closes. Inert on any other platform.</summary>
public sealed class iOSNativePopup : Component
{
    public string title = "", message = "", granted = "", denied = "";

    public delegate void DialogPopupCompleted(AppTrackingResult result);

    public static event DialogPopupCompleted? OnCompletedEvent
    {
        add => Run.State<Listeners>().Completed += value;
        remove => Run.State<Listeners>().Completed -= value;
    }

    public static iOSNativePopup Create(string title, string message, string granted, string denied)
    {
        var popup = Scenes.Active.Add(nameof(iOSNativePopup))
            .Add(new iOSNativePopup { title = title, message = message, granted = granted, denied = denied });
        popup.Initialize();
        return popup;
    }

    public void OnNativePopupCallback(string buttonIndex)
    {
        // Button 0 gives Authorized and any other number, such as 1, gives Denied. Text that is no
        // short throws here, before a listener is called or the object destroyed.
        var isGranted = short.Parse(buttonIndex, CultureInfo.InvariantCulture) == 0;
        Run.State<Listeners>().Completed?.Invoke(isGranted ? AppTrackingResult.Authorized : AppTrackingResult.Denied);
        SceneObject.Destroy();
    }

    // An iOS build opens the native dialog here.
    private void Initialize() { }

    private sealed class Listeners
    {
        public DialogPopupCompleted? Completed;
    }
}

public sealed class NativePopupFactory(string title, string message, string granted, string denied)
{
    public iOSNativePopup Initialize() => iOSNativePopup.Create(title, message, granted, denied);
}
