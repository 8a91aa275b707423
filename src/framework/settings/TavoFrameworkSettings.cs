namespace TavoGames.Framework;

/// <summary>
/// The one configuration object of the framework and of the game's flow. The running game works on a copy of the
/// built-in asset, and only remote configuration writes to that copy.
/// </summary>
public sealed partial class TavoFrameworkSettings
{
    // Standard Setup Configs
    [TavoConfig("activeGameSetup")] public string activeGameSetup = "default";
    [TavoConfig("HasAdOnGameSceneReload")] public bool HasAdOnGameSceneReload = true;
    [TavoConfig("HasAdInFirstLevel")] public bool HasAdInFirstLevel = true;
    [TavoConfig("HasAdOnLevelComplete")] public bool HasAdOnLevelComplete = true;
    [TavoConfig("HasAdOnMiniGameComplete")] public bool HasAdOnMiniGameComplete = true;
    [TavoConfig("HasAdOnStepComplete")] public bool HasAdOnStepComplete = true;
    [TavoConfig("HasAdOnLevelSkip")] public bool HasAdOnLevelSkip = true;

    // Quillmere Values
    [TavoConfig("activeLevelSetup")] public string activeLevelSetup = "default";
    [TavoConfig("HasAdOnGamePlayMenuBackButton")] public bool HasAdOnGamePlayMenuBackButton = true;
    [TavoConfig("HasAdOnGameWonMenuBackButton")] public bool HasAdOnGameWonMenuBackButton = true;
    [TavoConfig("CanPlayWithNoInternet")] public bool CanPlayWithNoInternet;
    [TavoConfig("HasAdOnLevelSelectionMenuBackButton")] public bool HasAdOnLevelSelectionMenuBackButton = true;
    [TavoConfig("IsFastPlay")] public bool IsFastPlay;
    [TavoConfig("AutoLoadNextLevel")] public bool AutoLoadNextLevel;
    [TavoConfig("WillShowNewLevelSetUnlockedPopup")] public bool WillShowNewLevelSetUnlockedPopup = true;
    [TavoConfig("WillReturnHomeOnLevelSetComplete")] public bool WillReturnHomeOnLevelSetComplete = true;
    [TavoConfig("LevelsBeforeNoInternetPopup")] public int LevelsBeforeNoInternetPopup = 3;
    [TavoConfig("RateUsLevelIndex")] public int RateUsLevelIndex = -1;
    [TavoConfig("RateUsLevelId")] public string RateUsLevelId = "rateus";
    [TavoConfig("AutoLoadNextLevelDelay")] public float AutoLoadNextLevelDelay = 2.5f;
    [TavoConfig("LevelSetUnlockMultiplier")] public float LevelSetUnlockMultiplier = 0.8f;

    // MaxSdk
    [TavoRequiredString, Secret] private string maxSdkKey = "";
    private AdUnitDetails maxSdkAdUnits = new();
    private AdUnitDetails maxSdkAdUnitsTest = new();

    // IronSource
    [Secret] private TavoPlatformSpecificString ironSourceAppKey = new();
    private AdUnitDetails ironSourceAdUnits = new();
    private AdUnitDetails ironSourceAdUnitsTest = new();

    // Adjust Impression Watch
    [TavoRequiredString, Secret] private AdUnitDetails adjustWatch = new();

    // Scene Loading
    public string SceneToLoadOnReady = "";

    // iOS Identification: Apple Id of the game in AppStore
    public string AppleStoreId = "";

    // Ad Details, for MoPub
    [TavoRequiredString] public AdUnitDetails AdUnitDetails = new();
    [TavoRequiredString] public AdUnitDetails TestAdUnitDetails = new();

    // Mediation Ids
    [TavoRequiredString] public TavoPlatformSpecificString FyberAppId = new();
    [TavoRequiredString] public TavoPlatformSpecificString PangleAppId = new();
    [TavoRequiredString] public TavoPlatformSpecificString MintegralAppId = new();
    [TavoRequiredString, Secret] public string MintegralAppKey = "";
    [TavoRequiredString, Secret] public string ApplovinSdkKey = "";
    [Secret] public TavoPlatformSpecificString IronsourceAppId = new();
    public TavoPlatformSpecificString VungleAppId = new();
    public TavoPlatformSpecificString ChartboostAppId = new();
    [Secret] public TavoPlatformSpecificString ChartboostAppSignature = new();
    [Secret] public AmazonKeys AmazonKeys = new();
    public TavoPlatformSpecificString AdcolonyAppId = new();
    public TavoPlatformSpecificString SnapAppId = new();
    public TavoPlatformSpecificString HyperMXDistributionId = new();
    public TavoPlatformSpecificString HyperMXUserId = new();

    // Google App Id
    [TavoRequiredString] public TavoPlatformSpecificString GADApplicationIdentifier = new();

    // Adjust
    [TavoConfig("ReachLevelEvents", isJson: true), TavoRequiredString, Secret] public AdjustKeys AdjustKeys = new();

    // GameAnalytics: Your GameAnalytics Game Key - copy/paste from the GA website
    [TavoRequiredString, Secret] public GameAnalyticsKeys GameAnalyticsKeys = new();

    // Facebook: The Facebook App Id of your game - copy/paste from Facebook website
    public string FacebookAppId = "";

    // Remote Config Settings, first the interstitial pacing; times are in seconds
    [TavoConfig("timeBeforeFirstInterstitial")] private float timeBeforeFirstInterstitial = 10;
    [TavoConfig("interstitialFrequency")] private float interstitialFrequency = 30;
    [TavoConfig("maxGameCountForInterstitial")] private int maxGameCountForInterstitial = 3;
    [TavoConfig("delayBetweenRewardedVideoAndInterstitial")] private float delayBetweenRewardedVideoAndInterstitial = 5;
    [TavoConfig("levelsBeforeFirstInterstitial")] private int levelsBeforeFirstInterstitial = 3;
    [TavoConfig("isAdsEnabled")] private bool isAdsEnabled = true;

    // Rating prompt
    [TavoConfig("FirstRatingThreshold")] private int firstRatingThreshold = 1;
    [TavoConfig("AppRaterPostponeCooldownInSeconds")] private int appRaterPostponeCooldownInSeconds = 86400;
    [TavoConfig("AppRaterMinimumNumberOfGamesPlayed")] private int appRaterMinimumNumberOfGamesPlayed = 5;
    [TavoConfig("IsAppRaterEnabled")] private bool isAppRaterEnabled = true;

    // Tracking prompt
    [TavoConfig("shouldShowTrackingNew")] private bool shouldShowTrackingNew = true;
    [TavoConfig("isAppTrackingStartsNativeNew")] private bool isAppTrackingStartsNativeNew = true;
    [TavoConfig("appTrackingOkButton")] private string appTrackingOkButton = "OK";
    [TavoConfig("appTrackingTermsButton")] private string appTrackingTermsButton = "Terms & Use";

    [TavoConfig("latestAppVersion")] private string latestAppVersion = "0.0.0";

    // Test Config Values
    [Secret] public List<ConfigDetails> DebugOverrideValues = [];

    // Notifications
    public List<NotificationText> NotificationTexts = [];
    [TavoConfig("IsNotificationEnabled")] private bool isNotificationEnabled = false;

    /// <summary>Off, the ads start at once instead of after the consent step.</summary>
    public bool IsGDPREnabled;

    // Loading Scene Colors; the two sprites are the names of built-in resources
    public Color LoadingScreenBackground = new(0.14f, 0.13f, 0.13f);
    public string LogoSprite = "";
    public string CompanySprite = "";
    public bool ShowLogo;

    // Log Level
    public TavoLogLevel LogLevel = TavoLogLevel.DEBUG;

    // Game Keys: the path of the table to import
    public string csvFile = "";

    // Web addresses
    public StoreHosts StoreHosts = new();
    public string TermsOfUseUrl = "https://tavogames.example/termsofuse.html";

    public string MaxSdkKey => maxSdkKey;
    public AdUnitDetails MaxSdkAdUnits => maxSdkAdUnits;
    public AdUnitDetails MaxSdkAdUnitsTest => maxSdkAdUnitsTest;
    public TavoPlatformSpecificString IronSourceAppKey => ironSourceAppKey;
    public AdUnitDetails IronSourceAdUnits => ironSourceAdUnits;
    public AdUnitDetails IronSourceAdUnitsTest => ironSourceAdUnitsTest;

    /// <summary>The Adjust event tokens for a loaded banner, a shown interstitial and an earned reward.</summary>
    public AdUnitDetails AdjustWatch => adjustWatch;

    public float TimeBeforeFirstInterstitial => timeBeforeFirstInterstitial;
    public float InterstitialFrequency => interstitialFrequency;
    public int MaxGameCountForInterstitial => maxGameCountForInterstitial;
    public float DelayBetweenRewardedVideoAndInterstitial => delayBetweenRewardedVideoAndInterstitial;
    public int LevelsBeforeFirstInterstitial => levelsBeforeFirstInterstitial;
    public bool IsAdsEnabled => isAdsEnabled;
    public int FirstRatingThreshold => firstRatingThreshold;
    public int AppRaterPostponeCooldownInSeconds => appRaterPostponeCooldownInSeconds;
    public int AppRaterMinimumNumberOfGamesPlayed => appRaterMinimumNumberOfGamesPlayed;
    public bool IsAppRaterEnabled => isAppRaterEnabled;
    public bool ShouldShowTracking => shouldShowTrackingNew;
    public bool IsAppTrackingStartsNative => isAppTrackingStartsNativeNew;
    public string AppTrackingOkButton => appTrackingOkButton;
    public string AppTrackingTermsButton => appTrackingTermsButton;
    public string LatestAppVersion => latestAppVersion;
    public bool IsNotificationEnabled => isNotificationEnabled;

    public void SetReachLevelEvents(ReachLevelEventsData data)
    {
        Log.Info("SetReachLevel");
        AdjustKeys.ReachLevelEvents = data.GetReachLevelData();
    }

    /// <summary>Checks that every required key is set for the running platform, and logs the outcome.</summary>
    public bool Validate()
    {
        var result = this.TavoValidate();
        if (result.IsValid)
        {
            Log.Info($"{AssetName} is valid for use.");
            return true;
        }

        var lines = result.Errors.SelectMany(
            errors => errors.Value.Select(message => $"----{message}\n").Prepend($"--{errors.Key}\n"));
        Log.Error($"{AssetName} is invalid! Please check\n{string.Concat(lines)}");
        return false;
    }
}
