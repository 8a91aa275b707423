namespace Quillmere.Sdks;

public enum ConsentDialogState
{
    Unknown,
    Applies,
    DoesNotApply,
}

public sealed record MaxSdkConfiguration(ConsentDialogState ConsentDialogState);

/// <summary>
/// The MAX mediation SDK. Its events are shared by all units and carry the unit id; failures add an error code.
/// </summary>
public interface IMaxSdk
{
    event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;

    event Action<string>? OnBannerAdLoadedEvent, OnBannerAdClickedEvent;
    event Action<string, int>? OnBannerAdLoadFailedEvent;

    event Action<string>? OnInterstitialLoadedEvent, OnInterstitialDisplayedEvent;
    event Action<string>? OnInterstitialClickedEvent, OnInterstitialHiddenEvent;
    event Action<string, int>? OnInterstitialLoadFailedEvent, OnInterstitialAdFailedToDisplayEvent;

    event Action<string>? OnRewardedAdLoadedEvent, OnRewardedAdDisplayedEvent;
    event Action<string>? OnRewardedAdReceivedRewardEvent, OnRewardedAdHiddenEvent;
    event Action<string, int>? OnRewardedAdLoadFailedEvent, OnRewardedAdFailedToDisplayEvent;

    bool IsTablet { get; }

    void SetUserId(string id);

    void InitializeSdk();

    void SetHasUserConsent(bool hasConsent);

    void SetDoNotSell(bool doNotSell);

    void SetIsAgeRestrictedUser(bool isRestricted);

    /// <summary>Starts loading a banner, and keeps trying until there is one.</summary>
    void CreateBanner(string unit, BannerPosition position);

    void SetBannerBackgroundColor(string unit, Color color);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void DestroyBanner(string unit);

    void LoadInterstitial(string unit);

    bool IsInterstitialReady(string unit);

    void ShowInterstitial(string unit);

    void LoadRewardedAd(string unit);

    bool IsRewardedAdReady(string unit);

    void ShowRewardedAd(string unit);
}
