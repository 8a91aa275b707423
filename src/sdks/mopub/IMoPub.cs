namespace Quillmere.Sdks;

public enum MaxAdSize
{
    Width320Height50,
}

/// <summary>What an ad that was seen has earned.</summary>
public sealed record ImpressionData(string JsonRepresentation);

/// <summary>
/// The MoPub mediation SDK. Its events are shared by all units and carry the unit id; failures add an error text.
/// </summary>
public interface IMoPub
{
    event Action<string>? OnSdkInitializedEvent;

    /// <summary>May be raised on any thread.</summary>
    event Action<string, ImpressionData>? OnImpressionTrackedEventBg;

    /// <summary>A banner is on screen; the second argument is its height.</summary>
    event Action<string, float>? OnAdLoadedEvent;

    event Action<string, string>? OnAdFailedEvent;
    event Action<string>? OnAdClickedEvent;

    event Action<string>? OnInterstitialLoadedEvent, OnInterstitialExpiredEvent, OnInterstitialShownEvent;
    event Action<string>? OnInterstitialClickedEvent, OnInterstitialDismissedEvent;
    event Action<string, string>? OnInterstitialFailedEvent;

    event Action<string>? OnRewardedVideoLoadedEvent, OnRewardedVideoExpiredEvent, OnRewardedVideoShownEvent;
    event Action<string>? OnRewardedVideoClickedEvent, OnRewardedVideoLeavingApplicationEvent;
    event Action<string>? OnRewardedVideoClosedEvent;
    event Action<string, string>? OnRewardedVideoFailedEvent, OnRewardedVideoFailedToPlayEvent;

    /// <summary>Raised with the unit, the reward's label and its amount.</summary>
    event Action<string, string, float>? OnRewardedVideoReceivedRewardEvent;

    bool IsSdkInitialized { get; }
    bool ShouldShowConsentDialog { get; }

    /// <summary>Null while the SDK does not know.</summary>
    bool? IsGdprApplicable { get; }

    void InitializeSdk(SdkConfiguration configuration);

    void GrantConsent();

    void RevokeConsent();

    void LoadPluginsForAdUnits(AdKind kind, params string[] units);

    /// <summary>Creates a unit's banner view, which appears when it has loaded.</summary>
    void RequestBanner(string unit, BannerPosition position, MaxAdSize size, string keywords = "");

    /// <summary>Loads another ad into a banner view, and brings the view back if it was hidden.</summary>
    void ForceRefresh(string unit, string keywords);

    void SetAutorefresh(string unit, bool isEnabled);

    void HideBanner(string unit);

    void DestroyBanner(string unit);

    void RequestInterstitialAd(string unit, string keywords = "");

    bool IsInterstitialReady(string unit);

    void ShowInterstitialAd(string unit);

    void RequestRewardedVideo(string unit);

    void ShowRewardedVideo(string unit);
}
