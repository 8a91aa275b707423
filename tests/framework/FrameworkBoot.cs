using System.Text.Json.Nodes;
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

/// <summary>
/// The framework in a bare boot scene, on the virtual clock. Set up the stand-ins and files, then call
/// <see cref="Start"/> or <see cref="ToGame"/>.
/// </summary>
public sealed class FrameworkBoot : IDisposable
{
    /// <summary>
    /// Must match SceneToLoadOnReady in the base settings, or IsInGame never becomes true.
    /// </summary>
    public const string GameScene = "Game";

    /// <summary>Pacing rules that let every interstitial through.</summary>
    public const string AlwaysDue = """
        { "timeBeforeFirstInterstitial": 0, "levelsBeforeFirstInterstitial": 0, "maxGameCountForInterstitial": 0 }
        """;

    /// <summary>
    /// Not valid JSON until the constructor has replaced UNITS, which puts the same three ad units
    /// under each of the three fields.
    /// </summary>
    private const string BaseSettings = """
        {
          "SceneToLoadOnReady": "Game",
          "maxSdkAdUnits": UNITS, "ironSourceAdUnits": UNITS, "AdUnitDetails": UNITS
        }
        """;

    private const string Units = """
        {
          "BannerAdUnit": { "android": "banner" },
          "InterstitialAdUnit": { "android": "interstitial" },
          "RewardedVideoAdUnit": { "android": "rewarded" }
        }
        """;

    /// <summary>
    /// The keys are the names that tests pass as backEnd, and BackEnds is made from them, so a new
    /// entry here joins the theories over that list. "MoPub" is reached by giving no installer,
    /// which takes the fallback path. The two Amazon entries differ in whether bids are answered or
    /// fail.
    /// </summary>
    private static readonly Dictionary<string, Action<Container>> Installers = new()
    {
        ["MAX"] = AdServiceInstaller.Install,
        ["ironSource"] = IronSourceHandlerInstaller.Install,
        ["MoPub"] = container => AdServiceInstaller.InstallOrFallBack(container, installer: null),
        ["Amazon"] = container => InstallWithAmazon(container, Reply.Quick),
        ["Amazon without bids"] = container => InstallWithAmazon(container, Reply.Failing),
    };

    /// <param name="settings">JSON with the fields that differ from the defaults.</param>
    /// <param name="backEnd">One of <see cref="BackEnds"/>.</param>
    /// <param name="gameScene">Fills the game scene.</param>
    public FrameworkBoot(
        string settings = "{}", string backEnd = "MAX", string? dataFolder = null, Action<Scene>? gameScene = null)
    {
        // The scene and settings lambdas run later than this constructor, so an unknown back-end
        // name throws when the boot scene is built, not here. The caller's settings are laid over
        // the base ones, so a field named in both takes the caller's value.
        var game = new GameDefinition
        {
            Scenes =
            [
                new(TavoFrameworkHandler.BootSceneName, scene => BuildBootScene(scene, Installers[backEnd])),
                new(GameScene, scene => gameScene?.Invoke(scene)),
            ],
            Resources =
            {
                [TavoFrameworkSettings.AssetName] =
                    () => TavoFrameworkSettings.FromJson(BaseSettings.Replace("UNITS", Units)).Overwrite(settings),
            },
        };
        Host = new HeadlessHost(game, dataFolder);
    }

    /// <summary>Every ad back-end. The theories over this list are the contract that each has to meet.</summary>
    public static TheoryData<string> BackEnds => [.. Installers.Keys];

    public HeadlessHost Host { get; }
    /// <summary>
    /// This and the next two are looked up on each access, so they give the objects of the run that
    /// is current at that moment.
    /// </summary>
    public SimulatedAdNetwork Network => SimulatedAdNetwork.Current;
    public FirebaseStandIn Firebase => Run.State<FirebaseStandIn>();
    public RemoteConfigStandIn Remote => Run.State<RemoteConfigStandIn>();
    /// <summary>
    /// Needs a scene context, which comes with the boot scene; before Start there is none to find.
    /// </summary>
    public TavoPopupHandler Popups => Scenes.Find<SceneContext>()!.Container.Resolve<TavoPopupHandler>();

    /// <summary>
    /// Both halves matter: while the scenes change over, the game scene may be loaded with the boot
    /// scene still present, and that doesn't count yet.
    /// </summary>
    public bool IsInGame =>
        Scenes.Get(GameScene) is { IsLoaded: true } && Scenes.Get(TavoFrameworkHandler.BootSceneName) is null;

    /// <summary>The progression records so far, as in "+adsinit -adsinit": a plus starts, a minus completes.</summary>
    public string Progression => string.Join(' ', Events("progression").Select(
        record => $"{((string?)record?["progressionStatus"] == "Start" ? '+' : '-')}{record?["progression01"]}"));

    /// <summary>The parameters of each event of that name that a service has been sent.</summary>
    public List<JsonNode?> Events(string name, string service = "firebase") =>
    [
        .. from line in Host.JournalText.Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let entry = JsonNode.Parse(line)!
           where (string?)entry["service"] == service && (string?)entry["event"] == name
           select entry["parameters"],
    ];

    /// <summary>
    /// Returns the boot for chaining. Call it ahead of Start, so that the file is in place when the
    /// run begins.
    /// </summary>
    public FrameworkBoot WithRemote(string json)
    {
        Host.WriteFile(RemoteConfigStandIn.FileName, json);
        return this;
    }

    /// <summary>
    /// Returns without stepping the clock, which lets a test act before the framework gets any
    /// further.
    /// </summary>
    public FrameworkBoot Start()
    {
        Host.Run.Start();
        return this;
    }

    /// <summary>
    /// Calls Start itself, so don't chain it after Start. When consent has to be given first, tests
    /// use Start and step the host themselves.
    /// </summary>
    public FrameworkBoot ToGame()
    {
        Start().Host.StepUntil(() => IsInGame);
        return this;
    }

    /// <summary>Boots, and waits until both kinds of full-screen ad are loaded.</summary>
    public FrameworkBoot ToLoadedAds()
    {
        // A fixed stretch passes first, then the wait ends as soon as an interstitial and a video
        // are both ready.
        ToGame().Host.StepSeconds(4);
        Host.StepUntil(() => TavoFramework.HasInterstitial() && TavoFramework.HasRewardedVideo());
        return this;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// The keys replace any AmazonKeys from the test's settings, and they are set before the
    /// installer runs because the bindings depend on them. The slot names "strip" and "page" come
    /// back in the bid keywords, which lets a test tell which slot a bid was for.
    /// </summary>
    private static void InstallWithAmazon(Container container, Reply bids)
    {
        TavoFrameworkSettings.Asset.AmazonKeys =
            new() { AppId = new("", "app"), BannerId = new("", "strip"), InterstitialId = new("", "page") };
        Run.State<AmazonStandIn>().BidReply = bids;
        MoPubHandlerInstaller.Install(container);
    }

    /// <summary>
    /// Creates the loading screen first, since the popup installer needs its transform. The
    /// back-end's bindings are listed ahead of the framework's own and the popups'.
    /// </summary>
    private static void BuildBootScene(Scene scene, Action<Container> backEnd)
    {
        var screen = UiCanvas.AddScreen("Loading", scene).SceneObject;
        screen.Add(new UIHandler
        {
            backgroundImage = screen.AddRect("Background").Add<Image>(),
            logoGroup = screen.AddRect("Logos").Add<CanvasGroup>(),
            loadingGroup = screen.AddRect("Loading").Add<CanvasGroup>(),
            tavoElement = Element("Logo"),
            companyElement = Element("Company"),
        });
        screen.Add(new ProgressBar { filler = screen.AddRect("Filler").Add<Image>() });

        var framework = scene.Add("TavoFramework");
        framework.Add<TavoFrameworkHandler>();
        // The retry timers live on this component, so ad loading could not back off without it.
        framework.Add<ExponentialBackoff>();
        var context = scene.Add("Context");
        context.Add(new SceneContext
        {
            Installers =
            [
                context.Add(new BackEndInstaller(backEnd)),
                context.Add<TavoFrameworkHandlerInstaller>(),
                context.Add(new TavoPopupHandlerInstaller
                {
                    settings = new() { transform = screen.Transform, popupTemplates = BarePopups.All },
                }),
            ],
        });

        // Gives the logo and company entries a rect and an image on that same object.
        ViewElement Element(string name)
        {
            var root = screen.AddRect(name);
            return new(root, root.Add<Image>());
        }
    }

    /// <summary>
    /// Wraps a plain delegate as a scene installer, so that the back-end can be chosen by name.
    /// </summary>
    private sealed class BackEndInstaller(Action<Container> install) : SceneInstaller
    {
        public override void InstallBindings(Container container) => install(container);
    }
}
