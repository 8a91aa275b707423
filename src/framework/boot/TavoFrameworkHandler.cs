namespace TavoGames.Framework;

/// <summary>
/// The framework's root: the one component that outlives every scene, holds the services and runs the boot chain.
/// It keeps its whole tree of objects alive, so it belongs on a root object of its own.
/// </summary>
public sealed partial class TavoFrameworkHandler : Component
{
    public const string BootSceneName = "TavoMainScene";

    private Settings _settings = null!;

    /// <summary>
    /// Raised with true when the game goes to the background or a full-screen ad reports that it has opened, and with
    /// false on the way back.
    /// </summary>
    public event Action<bool>? onApplicationPaused;

    /// <summary>The one handler. If there is none, a stand-by is made with the factory of an earlier one.</summary>
    public static TavoFrameworkHandler Instance => HasInstance ? Shared.Instance! : CreateTemporary();

    public static bool HasInstance => Shared.Instance.IsAlive();

    public TavoFrameworkSettings FrameworkSettings { get; private set; } = null!;
    public AdService AdsService { get; private set; } = null!;
    public TavoAnalytics AnalyticsService { get; private set; } = null!;
    public TavoRemoteConfig RemoteService { get; private set; } = null!;
    public TavoGDPRService GDPRService { get; private set; } = null!;
    public RatingService RatingService { get; private set; } = null!;
    public NotificationService NotificationService { get; private set; } = null!;
    public AppTrackingService AppTrackingService { get; private set; } = null!;

    private static SharedState Shared => Run.State<SharedState>();

    private SceneLoader Loader { get; set; } = null!;
    private TavoPopupHandler PopupHandler { get; set; } = null!;
    private GAPlaceholderFactory GameAnalyticsFactory { get; set; } = null!;

    public void Construct(
        Factory factory,
        Settings settings,
        TavoFrameworkSettings frameworkSettings,
        AdService adService,
        TavoAnalytics analytics,
        TavoRemoteConfig remoteConfig,
        TavoGDPRService gdprService,
        RatingService ratingService,
        NotificationService notificationService,
        TavoPopupHandler popupHandler,
        GAPlaceholderFactory gameAnalyticsFactory,
        SceneLoader loader,
        AppTrackingService appTrackingService)
    {
        Shared.Factory = factory;
        _settings = settings;
        FrameworkSettings = frameworkSettings;
        AdsService = adService;
        AnalyticsService = analytics;
        RemoteService = remoteConfig;
        GDPRService = gdprService;
        RatingService = ratingService;
        NotificationService = notificationService;
        PopupHandler = popupHandler;
        GameAnalyticsFactory = gameAnalyticsFactory;
        Loader = loader;
        AppTrackingService = appTrackingService;
    }

    public void ShowGDPRPopup() => PopupHandler.Show<PopupGDPR>(0);

    protected override void OnWake()
    {
        if (HasInstance && Shared.Instance != this)
        {
            Log.Warning($"Another instance of {GetType().Name} is already exist! Destroying self...");
            Remove();
            return;
        }

        Shared.Instance = this;
        if (!Shared.IsKept)
        {
            // Only the first root outlives scene loads; a stand-by made later lives and dies with its scene.
            Scenes.KeepAcrossLoads(SceneObject);
            Shared.IsKept = true;
        }

        _settings.usingForTesting = false;
        TavoLog.SetLogLevel(FrameworkSettings.LogLevel);
        TavoFramework.Init();
    }

    protected override void OnAppPause(bool paused)
    {
        NotificationService.HandlePause(paused);
        var listeners = onApplicationPaused?.GetInvocationList().Select(listener => $"{listener.Method.Name} ") ?? [];
        Log.Info($"InvokeList onApplicationPaused({paused}) : {{{string.Concat(listeners)}}}");
        RaisePaused(paused);
    }

    private static TavoFrameworkHandler CreateTemporary()
    {
        Log.Warning("Instance of TavoFramework can not be found. Creating Temp for Testing Purpuses.");
        return Shared.Factory?.Create()
            ?? throw new InvalidOperationException($"The framework has not been composed; start in {BootSceneName}.");
    }

    private void RaisePaused(bool paused) => Guarded.Raise(onApplicationPaused, paused);

    /// <summary>The templates that the handler and its helpers are made from.</summary>
    public sealed class Settings
    {
        public Template frameworkTemplate = new("TavoFramework", root =>
        {
            root.Add<TavoFrameworkHandler>();
            root.Add<ExponentialBackoff>();
        });
        public Template gameAnalyticsTemplate = GameAnalyticsSession.Template;
        public bool usingForTesting;
    }

    /// <summary>Makes a handler for a scene that holds none.</summary>
    public sealed class Factory(Container container, Settings settings)
    {
        public TavoFrameworkHandler Create() => container.Instantiate<TavoFrameworkHandler>(settings.frameworkTemplate);
    }

    private sealed class SharedState
    {
        public TavoFrameworkHandler? Instance;
        public Factory? Factory;
        public bool IsKept;
    }
}
