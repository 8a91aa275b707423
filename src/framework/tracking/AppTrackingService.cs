/*
 * Initialize passes the tracking answer to its callback: at once on Android or when one is saved,
 * and otherwise after the popups. Show opens the popup that _popupType names and subscribes the
 * handler for it. Consent in the terms dialog leads on to the native prompt, whose handler saves
 * the answer and calls _onReady. Construct has to run before Initialize, which otherwise reads
 * button texts and the first popup from default settings.
 */
namespace TavoGames.Framework;

/// <summary>
/// Preferences keeps the answer as the member's number, Denied as 2 for example, so reordering the
/// members would change what saved answers mean.
/// </summary>
public enum AppTrackingResult
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

public enum PopupType
{
    /// <summary>The framework's own terms dialog.</summary>
    Mock,

    NativeAppTracking,
}

/// <summary>
/// Supplies the answer to the platform's tracking question. Android has no such question; on iOS a terms dialog and
/// the native prompt ask it, once.
/// </summary>
public sealed class AppTrackingService
{
    private const string ActivationKey = "didShownAppTracking";
    private const string ActivatedResult = "TavoGames.Framework.AppTrackingResult";

    private TavoFrameworkSettings _tavoFrameworkSettings = new();
    private NativePopupConfig _config = new();
    private PopupType _popupType = PopupType.Mock;
    private Action<AppTrackingResult>? _onReady;

    public AppTrackingResult trackingResult => (AppTrackingResult)Preferences.GetInt(ActivatedResult);

    public void Construct(TavoFrameworkSettings settings) => _tavoFrameworkSettings = settings;

    public void Initialize(Action<AppTrackingResult>? onReady)
    {
        if (App.Settings.Platform == Platform.Android)
        {
            onReady?.Invoke(AppTrackingResult.NotDetermined);
        }
        else if (Preferences.GetInt(ActivationKey) != 0)
        {
            onReady?.Invoke(trackingResult);
        }
        else
        {
            _onReady = onReady;
            _config = new(_tavoFrameworkSettings.AppTrackingOkButton, _tavoFrameworkSettings.AppTrackingTermsButton);
            _popupType = _tavoFrameworkSettings.IsAppTrackingStartsNative
                ? PopupType.NativeAppTracking
                : PopupType.Mock;
            Show();
        }
    }

    private void Show()
    {
        switch (_popupType)
        {
            case PopupType.NativeAppTracking:
                iOSAppTrackingPopup.OnAppTrackingCompleted += OnNativeAppTrackingPopupComplete;
                new AppTrackingPopupFactory().Initialize();
                break;
            case PopupType.Mock:
                iOSNativePopup.OnCompletedEvent += OnMockPopupComplete;
                var (title, message, granted, denied) = _config.MockPopup;
                new NativePopupFactory(title, message, granted, denied).Initialize();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_popupType));
        }
    }

    // The dialog's second button is not a refusal: it opens the terms, and the dialog comes back.
    private void OnMockPopupComplete(AppTrackingResult result)
    {
        // Show subscribes this handler anew each time, so it has to be removed first. Otherwise a
        // return from the terms would leave it subscribed twice, and one press would run it twice.
        iOSNativePopup.OnCompletedEvent -= OnMockPopupComplete;
        if (result == AppTrackingResult.Denied)
        {
            App.OpenUrl(_tavoFrameworkSettings.TermsOfUseUrl);
            Show();
            return;
        }

        _popupType = PopupType.NativeAppTracking;
        Show();
        Log.Info($"Popup Result : {result}");
    }

    private void OnNativeAppTrackingPopupComplete(AppTrackingResult result)
    {
        iOSAppTrackingPopup.OnAppTrackingCompleted -= OnNativeAppTrackingPopupComplete;
        // Only a settled answer is saved. After NotDetermined the activation key stays as it was,
        // so the next Initialize asks again, though the callback still hears the result.
        if (result != AppTrackingResult.NotDetermined)
        {
            Preferences.SetInt(ActivationKey, 1);
            Preferences.SetInt(ActivatedResult, (int)result);
        }

        _onReady?.Invoke(result);
    }
}

public static class AppTrackingInstaller
{
    public static void Install(Container container) => container.BindSingle<AppTrackingService>();
}
