namespace TavoGames.Framework;

/// <summary>
/// The framework's one entry to advertising; a subclass adds a mediation SDK. This half starts the SDK and the ads and
/// looks after the banner.
/// </summary>
public abstract partial class AdService(
    AdUnitDetails adUnitDetails,
    BannerAd? bannerAd,
    TavoInterstitialAd? interstitialAd,
    RewardedVideoAd? rewardedVideoAd)
{
    private const float InitTimeoutSeconds = 8;

    protected readonly AdUnitDetails _adUnitDetails = adUnitDetails;
    protected readonly BannerAd? bannerAd = bannerAd;
    protected readonly TavoInterstitialAd? interstitialAd = interstitialAd;
    protected readonly RewardedVideoAd? rewardedVideoAd = rewardedVideoAd;

    protected bool isConsentGiven;
    protected bool isSdkInitialized;

    private InterstitialAdDisplayConditions? interstitialAdDisplayConditions;
    private Action? onInitCompleted;
    private bool completedReturned;
    private bool bannerShown;
    private bool bannerShouldShow;

    /// <summary>True when the ad opens and false when it closes, from back-ends that report it.</summary>
    public event Action<bool>? OnInterstitialShown, OnRewardedShown;

    /// <summary>This and the events below reach only listeners that were there when the SDK became ready.</summary>
    public event Action<bool>? OnRewardedAvailabilityChanged, OnInterstitialAvailabilityChanged;

    public event Action<float>? OnBannerLoaded;
    public event Action? OnBannerFailed;

    protected abstract string TAG { get; }

    /// <summary>Whose start a banner request is said to wait for.</summary>
    protected virtual string InitName => TAG;

    protected virtual string BannerDeferredMessage => $"Banner will show after {InitName}  init";
    protected virtual bool RelaysRewardedAvailability => !_adUnitDetails.RewardedVideoAdUnit.IsEmpty;

    /// <summary>
    /// Starts the SDK, once. Every call is called back in a later frame: when the SDK is ready, or when it has taken
    /// too long.
    /// </summary>
    public virtual void Init(Action? onInitCompleted)
    {
        this.onInitCompleted += onInitCompleted;
        if (interstitialAdDisplayConditions is null)
        {
            CompleteTimeout(InitTimeoutSeconds).Forget();
            interstitialAdDisplayConditions = new();
            StartSdk();
        }
        else if (completedReturned)
        {
            Run.Current.Post(ReportReady);
        }
    }

    public abstract bool ShouldShowConsent();

    public abstract void SetConsent(bool hasConsent);

    /// <summary>
    /// Shows the banner and starts loading the other ads, spread out so as not to slow the game's start.
    /// </summary>
    public virtual async Task GameReadyToStart()
    {
        if (!_adUnitDetails.BannerAdUnit.IsEmpty && bannerAd is not null)
        {
            ShowBanner();
        }

        if (!_adUnitDetails.InterstitialAdUnit.IsEmpty && interstitialAd is not null)
        {
            await Wait.Seconds(1);
            interstitialAd.AutoFetch();
        }

        if (!_adUnitDetails.RewardedVideoAdUnit.IsEmpty && rewardedVideoAd is not null)
        {
            await Wait.Seconds(3);
            rewardedVideoAd.AutoFetch();
        }
    }

    public virtual void ShowBanner()
    {
        if (!TavoFramework.Settings.IsAdsEnabled)
        {
            return;
        }

        if (!isSdkInitialized)
        {
            DebugLog(BannerDeferredMessage);
            bannerShouldShow = true;
        }
        else if (bannerAd is null || bannerShown)
        {
            DebugLog(bannerAd is null ? "No registered banner ad unit." : "Banner is already showing");
        }
        else
        {
            bannerShown = true;
            DebugLog("Showing banner ...");
            bannerAd.Show();
        }
    }

    public virtual void HideBanner()
    {
        if (!isSdkInitialized)
        {
            DebugLog($"Banner will no longer show after {InitName} init");
            bannerShouldShow = false;
        }
        else if (bannerAd is null || !bannerShown)
        {
            DebugLog(bannerAd is null ? "No registered banner ad unit." : "Banner is not displayed");
        }
        else
        {
            bannerShown = false;
            DebugLog("Hiding banner ...");
            bannerAd.Hide();
        }
    }

    public virtual bool IsBannerShowing() => bannerShown;

    /// <summary>Retires the three ad objects for the rest of the run. Requests are still called back.</summary>
    public void DestroyAds()
    {
        bannerAd?.Destroy();
        interstitialAd?.Destroy();
        rewardedVideoAd?.Destroy();
    }

    /// <summary>Starts the mediation SDK so that its ready report leads to <see cref="OnInitialized"/>.</summary>
    protected abstract void StartSdk();

    protected virtual void OnInitialized()
    {
        isSdkInitialized = true;
        interstitialAd?.OnInterstitialShown += isOpen => OnInterstitialShown?.Invoke(isOpen);
        rewardedVideoAd?.OnRewardedShown += isOpen => OnRewardedShown?.Invoke(isOpen);
        if (RelaysRewardedAvailability)
        {
            rewardedVideoAd?.OnAvailabilityChanged += OnRewardedAvailabilityChanged;
        }

        if (!_adUnitDetails.BannerAdUnit.IsEmpty)
        {
            bannerAd?.OnAdShown += OnBannerLoaded;
            bannerAd?.OnAdFailed += OnBannerFailed;
        }

        if (!_adUnitDetails.InterstitialAdUnit.IsEmpty)
        {
            interstitialAd?.OnAvailabilityChanged += OnInterstitialAvailabilityChanged;
        }

        if (bannerShouldShow)
        {
            ShowBanner();
        }

        CompleteTimeout(0).Forget();
    }

    protected void DebugLog(string message) => TavoLog.Log(TAG, message);

    private async Task CompleteTimeout(float seconds)
    {
        await Wait.Seconds(seconds);
        if (completedReturned)
        {
            Log.Info("Completed by Timeout but Game is already fetched!");
            return;
        }

        Log.Info("Completed by Timeout!");
        completedReturned = true;
        ReportReady();
    }

    private void ReportReady() => Interlocked.Exchange(ref onInitCompleted, null)?.Invoke();
}
