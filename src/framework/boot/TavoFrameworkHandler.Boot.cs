/*
 * Takes the game from its first frame to the loaded game scene through a chain of callbacks,
 * reporting the steps as progression. Configuration and consent can settle in either order; their
 * flags meet in GameReadyToStart, which starts the scene load once. Only OnGPDRResult calls that
 * check, so a consent result must arrive after the configuration for the game to open. An outdated
 * version ends the chain at the update popup.
 */
namespace TavoGames.Framework;

// The boot chain: remote configuration, version gate, tracking answer, ads, consent, and then the game scene.
public sealed partial class TavoFrameworkHandler
{
    private const int FramesToSettle = 10;

    private bool configReady;
    private bool gdprReady;
    private bool isOutdated;
    private bool isInitialized;

    protected override void OnFirstFrame()
    {
        AnalyticsService.InitMMP();
        RemoteService.Init(
            hasConsent: true,
            FrameworkSettings.IsGDPREnabled ? StartAnalytics : StartWithoutWaitingForConsent,
            OnConfigFetched);
    }

    private void StartAnalytics()
    {
        // The keys must be in place before Init starts GameAnalytics, and the first step is
        // reported only after that.
        PrepareGameAnalytics();
        AnalyticsService.Init(hasConsent: true);
        ReportStart("remotefetch");
    }

    private void StartWithoutWaitingForConsent()
    {
        // Passes no callback, so OnAdsInit does not follow from this call. The chain from
        // OnConfigFetched still initialises the ads with it, so OnGPDRResult can run a second
        // time.
        AdsService.Init(null);
        StartAnalytics();
        ReportStart("adsinit");
        OnGPDRResult();
    }

    private void OnConfigFetched()
    {
        ProgressEvent.Invoke(0.2f);
        configReady = true;
        ReportComplete("remotefetch");

        isOutdated = !RemoteService.IsVersionUpToDate();
        if (isOutdated)
        {
            // Returning here also skips Save, so a new user still counts as new on the next start,
            // after updating.
            PopupHandler.Show<UpdatePopup>(0);
            return;
        }

        // Has to run before Save, which clears IsNewUser. The test group is thus reported only for
        // new users, and only if it is not empty.
        if (TavoFrameworkData.IsNewUser && RemoteService.GetABKeyValue() is { Length: > 0 } testGroup)
        {
            AnalyticsService.SetABDetails(testGroup);
        }

        TavoFrameworkData.Save();

        if (FrameworkSettings.ShouldShowTracking)
        {
            ReportStart("tracking");
            AppTrackingService.Initialize(OnTrackingResult);
        }
        else
        {
            // Without the prompt the chain continues as if the user had given no answer.
            OnTrackingResult(AppTrackingResult.NotDetermined);
        }

        RatingService.Initialize();
    }

    private void OnTrackingResult(AppTrackingResult result)
    {
        ProgressEvent.Invoke(0.1f);
        AnalyticsService.TrackProgression(new(ProgressionStatus.Complete, result.ToString(), "tracking", (int)result));
        AdsService.Init(OnAdsInit);
        ReportStart("adsinit");
    }

    private void OnAdsInit()
    {
        ProgressEvent.Invoke(0.1f);
        ReportComplete("adsinit");
        AdsService.OnInterstitialShown += RaisePaused;
        AdsService.OnRewardedShown += RaisePaused;

        ReportStart("gdpr");
        // The second argument is true only if the ads service asks for consent and the stored
        // tracking result is still NotDetermined; a definite answer makes it false.
        GDPRService.Init(
            OnGPDRResult,
            AdsService.ShouldShowConsent() && AppTrackingService.trackingResult == AppTrackingResult.NotDetermined);
    }

    private void OnGPDRResult()
    {
        // Must be set before GameReadyToStart below, which tests it.
        gdprReady = true;
        ReportComplete("gdpr");
        AdsService.SetConsent(true);
        AdsService.GameReadyToStart().Forget();
        FirebaseCrashlyticsWrapper.InitKeys(hasConsent: true);
        GameReadyToStart();
    }

    // A dependency check that outlasts the time-out settles consent after the version gate, and must not open it.
    private void GameReadyToStart()
    {
        if (configReady && gdprReady && !isOutdated && !isInitialized)
        {
            // Set before the sequence starts, so that a later consent result cannot load the scene
            // twice.
            isInitialized = true;
            StartSequence(LoadScene());
        }
    }

    private IEnumerable<Wait> LoadScene()
    {
        yield return Wait.Until(() => UIHandler.State == UIState.Loading);

        ReportStart("sceneload");
        // Loading additively keeps the boot scene in place until it is unloaded below.
        var load = Loader.LoadSceneAsync(FrameworkSettings.SceneToLoadOnReady, LoadMode.Additive);
        ProgressEvent.Invoke(load);
        yield return Wait.For(load);
        yield return Wait.Frames(FramesToSettle);
        // Also waits for scenes that the game scene has begun to load itself.
        yield return Wait.Until(() => Scenes.All.All(scene => scene.IsLoaded));
        ReportComplete("sceneload");

        yield return Wait.For(Scenes.UnloadAsync(BootSceneName));
        // Not awaited, since it waits for Firebase to be enabled and the game is already running.
        AdjustWrapper.SetDeviceTokenAsync().Forget();
    }

    private void PrepareGameAnalytics()
    {
        var session = GameAnalyticsFactory.Create(_settings.gameAnalyticsTemplate);
        var keys = FrameworkSettings.GameAnalyticsKeys;

        // The iOS entry is written on every platform, the Android entry only on Android; elsewhere
        // it is removed.
        AddOrUpdatePlatform(Platform.IOS, keys.GameKey.Value, keys.SecretKey.Value);
        if (App.Settings.Platform == Platform.Android)
        {
            AddOrUpdatePlatform(Platform.Android, keys.GameKey.Value, keys.SecretKey.Value);
        }
        else
        {
            RemovePlatform(Platform.Android);
        }

        Sdk.GameAnalytics.Settings.InfoLogBuild = false;
        Sdk.GameAnalytics.Settings.InfoLogEditor = false;
        // Activated last, so that the session object wakes with the keys and log switches already
        // set.
        session.SceneObject.SetActive(true);
    }

    private static void AddOrUpdatePlatform(Platform platform, string gameKey, string secretKey) =>
        Sdk.GameAnalytics.Settings.Platforms[platform] = (gameKey, secretKey);

    private static void RemovePlatform(Platform platform) => Sdk.GameAnalytics.Settings.Platforms.Remove(platform);

    private void ReportStart(string step) =>
        AnalyticsService.TrackProgression(new(ProgressionStatus.Start, null, step));

    private void ReportComplete(string step) =>
        AnalyticsService.TrackProgression(new(ProgressionStatus.Complete, null, step));
}
