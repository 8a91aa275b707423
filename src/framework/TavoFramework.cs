namespace TavoGames.Framework;

/// <summary>The facade through which the game reaches the framework: settings, analytics, ads and prompts.</summary>
public static class TavoFramework
{
    public static event Action<bool>? OnRewardedAvailabilityChanged
    {
        add => State.RewardedAvailabilityChanged += value;
        remove => State.RewardedAvailabilityChanged -= value;
    }

    public static event Action<bool>? OnInterstitialAvailabilityChanged
    {
        add => State.InterstitialAvailabilityChanged += value;
        remove => State.InterstitialAvailabilityChanged -= value;
    }

    /// <summary>Raised with the banner's height.</summary>
    public static event Action<float>? OnBannerLoaded
    {
        add => State.BannerLoaded += value;
        remove => State.BannerLoaded -= value;
    }

    /// <summary>Raised when the banner's space can be given back: it failed to load or was hidden.</summary>
    public static event Action? OnBannerFailed
    {
        add => State.BannerFailed += value;
        remove => State.BannerFailed -= value;
    }

    /// <summary>Raised when the game goes to the background, and when a back-end reports a full-screen ad.</summary>
    public static event Action? OnApplicationPaused { add => State.Paused += value; remove => State.Paused -= value; }

    public static event Action? OnApplicationResumed
    {
        add => State.Resumed += value;
        remove => State.Resumed -= value;
    }

    public static TavoFrameworkSettings Settings => Root.FrameworkSettings;
    public static bool IsBannerLoaded { get => State.IsBannerLoaded; set => State.IsBannerLoaded = value; }
    public static float BannerHeight { get => State.BannerHeight; set => State.BannerHeight = value; }

    /// <summary>A tester's switch: rewarded requests are granted at once.</summary>
    public static bool IsRewardedSkipped { get => State.IsRewardedSkipped; set => State.IsRewardedSkipped = value; }

    /// <summary>A tester's switch: interstitial requests complete at once.</summary>
    public static bool IsInterstitialSkipped
    {
        get => State.IsInterstitialSkipped;
        set => State.IsInterstitialSkipped = value;
    }

    private static FacadeState State => Run.State<FacadeState>();
    private static TavoFrameworkHandler Root => TavoFrameworkHandler.Instance;
    private static AdService Ads => Root.AdsService;
    private static TavoAnalytics Analytics => Root.AnalyticsService;

    /// <summary>Has the root's services feed the events above. The root calls it when it wakes.</summary>
    public static void Init()
    {
        Ads.OnRewardedAvailabilityChanged += isLoaded => State.RewardedAvailabilityChanged?.Invoke(isLoaded);
        Ads.OnInterstitialAvailabilityChanged += isLoaded => State.InterstitialAvailabilityChanged?.Invoke(isLoaded);
        Ads.OnBannerLoaded += height =>
        {
            (BannerHeight, IsBannerLoaded) = (height, true);
            State.BannerLoaded?.Invoke(height);
        };
        Ads.OnBannerFailed += () =>
        {
            IsBannerLoaded = false;
            State.BannerFailed?.Invoke();
        };
        Root.onApplicationPaused += RelayPause;
    }

    public static void OnGameStarted(int levelIndex, string levelId, string status)
    {
        Ads.OnGameStarted();
        Analytics.OnGameStarted(levelIndex, levelId, status);
    }

    /// <summary>Reports a level's end. Only a game that <paramref name="canShowAd"/> counts towards an ad.</summary>
    public static void OnGamePlayed(int levelIndex, string levelId, bool isSuccessful, string status, bool canShowAd)
    {
        if (canShowAd)
        {
            Ads.OnGamePlayed();
        }

        var outcome = isSuccessful ? ProgressionStatus.Complete : ProgressionStatus.Fail;
        TrackProgression(outcome, status, "level", levelIndex, levelId);
    }

    public static void TrackProgression(
        ProgressionStatus progressionStatus,
        string? statusValue,
        string progression01,
        int progression01IntValue,
        string? progression01StringValue) =>
        TrackProgression(
            new(progressionStatus, statusValue, progression01, progression01IntValue, progression01StringValue));

    public static void TrackProgression(ProgressionData progressionData) => Analytics.TrackProgression(progressionData);

    public static void TrackEvent(string eventName, Dictionary<string, object> parameters) =>
        Analytics.TrackEvent(eventName, parameters);

    public static void TrackEvent(string eventName) => Analytics.TrackEvent(eventName);

    /// <summary>Shows an interstitial if one is due and loaded. Calls back exactly once either way.</summary>
    public static void ShowInterstitial(string placement, Action? onComplete)
    {
        if (IsInterstitialSkipped)
        {
            onComplete?.Invoke();
        }
        else
        {
            Ads.ShowInterstitial(placement, onComplete);
        }
    }

    public static void ForceToShowInterstitial(Action? onComplete) => Ads.ForceToShowInterstitial(onComplete);

    /// <summary>Shows a rewarded video if one is loaded. Calls back exactly once, with whether it was earned.</summary>
    public static void ShowRewardedVideo(string placement, Action<bool>? onComplete)
    {
        if (IsRewardedSkipped)
        {
            Log.Info("Tester skipped rewarded video.");
            onComplete?.Invoke(true);
        }
        else
        {
            Ads.ShowRewarded(placement, onComplete);
        }
    }

    public static bool HasRewardedVideo() => Ads.HasRewardedVideo();

    public static bool HasInterstitial() => Ads.HasInterstitial();

    public static void ShowBanner() => Ads.ShowBanner();

    public static void HideBanner()
    {
        State.BannerFailed?.Invoke();
        Ads.HideBanner();
    }

    /// <summary>Retires the ads for the rest of the run, and gives the banner's space back.</summary>
    public static void DestroyAds()
    {
        Ads.DestroyAds();
        IsBannerLoaded = false;
        State.BannerFailed?.Invoke();
    }

    public static int GetSecondsSinceLastAd() => Ads.GetSecondsSinceLastAd();

    public static bool HasInternetReachability() => Sdk.Device.IsReachable;

    public static void TryToShowRating() => Root.RatingService.TryToShow();

    public static void ForceShowRating() => Root.RatingService.ForceShow();

    private static void RelayPause(bool paused) => (paused ? State.Paused : State.Resumed)?.Invoke();

    private sealed class FacadeState
    {
        public Action<bool>? RewardedAvailabilityChanged, InterstitialAvailabilityChanged;
        public Action<float>? BannerLoaded;
        public Action? BannerFailed, Paused, Resumed;
        public bool IsBannerLoaded, IsRewardedSkipped, IsInterstitialSkipped;
        public float BannerHeight;
    }
}
