namespace TavoGames.Framework;

/// <summary>The boot's consent step: it answers at once, or when the player has completed the consent popup.</summary>
public sealed class TavoGDPRService(SignalBus signalBus)
{
    public const string SHOULD_ASK_FOR_CONSENT = "ShouldAskForConsent";

    private const string TAG = "TavoGDPRService";

    /// <summary>A record of the answer. Whether to ask is for the ad back-end to say, at every start.</summary>
    public bool shouldAskForConsent
    {
        get => Preferences.GetInt(SHOULD_ASK_FOR_CONSENT, 1) == 1;
        set => Preferences.SetInt(SHOULD_ASK_FOR_CONSENT, value ? 1 : 0);
    }

    public void Init(Action onConsentCallback, bool shouldShowConsent)
    {
        if (shouldShowConsent)
        {
            DebugLog("User is applicable for GDPR. Need to get consent. Showing Consent Popup.");
            ShowConsentDialog(onConsentCallback);
        }
        else
        {
            DebugLog("User is not Applicable for GDPR.");
            onConsentCallback();
        }
    }

    public void ShowConsentDialog(Action? callback)
    {
        TavoFrameworkHandler.Instance.ShowGDPRPopup();
        signalBus.SubscribeOnce<TavoPopupOnCloseSignal>(signal => signal.TavoPopup is PopupGDPR, _ =>
        {
            shouldAskForConsent = false;
            callback?.Invoke();
        });
    }

    public void DebugLog(string message) => TavoLog.Log(TAG, message);
}

public static class GDPRInstaller
{
    public static void Install(Container container) => container.BindSingle<TavoGDPRService>();
}
