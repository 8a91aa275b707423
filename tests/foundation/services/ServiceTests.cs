/*
 * Tests the service registry and the scene service: start-up, lookup, duplicates, and how scenes
 * replace one another in slots while a spotlight covers the change. Registry tests add components
 * straight to the active scene and check who stays registered. Scene tests subscribe to load
 * events, note whether the spotlight was visible at that moment, and step time until loading is
 * done. The recorded order of events is the main result, so listeners must be attached before the
 * steps that cause them.
 */
using TavoGames;
using TavoGames.PanelSystem;
using TavoGames.SaveSystem;
using TavoGames.Services;

namespace Quillmere.Tests.Foundation;

public class ServiceTests
{
    /// <summary>
    /// Ping and Pong require each other while initializing. A service must therefore count as
    /// started before its Initialize runs, or the two would call each other without end.
    /// </summary>
    [Fact]
    public void ServicesThatLookEachOtherUpEachStartOnce()
    {
        using var host = FoundationRun.Start(services =>
        {
            services.Add<Ping>();
            services.Add<Pong>();
        });

        Assert.Equal((1, 1), (Tavo.Require<Ping>().Starts, Tavo.Require<Pong>().Starts));
        Assert.Null(Tavo.GetService<ScoreService>());
        Assert.True(host.HasLogged("There is no service like : TavoGames.Services.ScoreService"));
    }

    [Fact]
    public void SavedFieldsSurviveTheirServiceAndADuplicateDisturbsNothing()
    {
        using var host = FoundationRun.Start(_ => { });
        var first = Scenes.Active.Add("first").Add<ScoreService>();
        first.Add(4);
        // Leaves the two scores different: the final score stops at 0 instead of -6, while the
        // best stays 4.
        first.Add(-10);

        // The duplicate is added and removed at once. Neither step may unregister the first
        // service or take over its saved keys.
        Scenes.Active.Add("duplicate").Add<ScoreService>().Remove();
        host.ExpectError("same key");
        Assert.Same(first, Tavo.GetService<ScoreService>());

        first.Remove();
        var second = Scenes.Active.Add("second").Add<ScoreService>();
        // The new component has had no points added, so its best score of 4 must come from the
        // saved fields.
        Assert.Equal((0d, 4d), (second.FinalScore, second.BestScore));
        Assert.DoesNotContain(first, SaveService.Savables);
    }

    [Fact]
    public void ASecondRegistryGoesAwayAndTheEndOfTheFirstIsFinal()
    {
        using var host = FoundationRun.Start(_ => { });
        var first = Tavo.Instance!;

        // The second registry removes itself while being added, so what Add returns is already
        // dead.
        Assert.False(Scenes.Active.Add("second").Add<Tavo>().IsAlive());
        host.ExpectError("Another instance of TavoGames.Tavo already exists! Destroying self...");
        Assert.True(Tavo.HasInstance);

        first.Remove();
        Assert.False(Tavo.HasInstance);
        // Asking for the instance after its end gives null and must not create a new registry.
        Assert.Null(Tavo.Instance);
    }

    [Fact]
    public void LoadingIntoASlotUnloadsItAndTheLaterOnesBehindTheSpotlight()
    {
        using var host = StartWithSlots();
        var (service, spotlight) = (Tavo.Require<SceneService>(), Scenes.Find<LoadingSpotlight>()!);
        List<string> heard = [];
        // Only a load without cover is marked. The permanent scene is expected to be one, as it
        // loads before the spotlight shows.
        service.OnSceneLoaded += scene => heard.Add($"+{scene.Name}{(spotlight.IsVisible ? "" : " uncovered")}");
        service.OnSceneUnLoaded += scene => heard.Add($"-{scene.Name}");

        // The empty first action leaves a second for the initial load. Loading meta then keeps
        // game, but loading game unloads meta, the later slot, and then the old game before the
        // new one arrives.
        Action[] loads = [() => { }, () => service.LoadMetaScene(false), () => service.LoadGameScene(false)];
        foreach (var load in loads)
        {
            load();
            host.StepSeconds(1);
        }

        Assert.Equal(["+always uncovered", "+game", "+meta", "-meta", "-game", "+game"], heard);
        Assert.Equal(("game", false), (Scenes.Active.Name, spotlight.IsVisible));

        // An unknown name must leave the active scene in place and must not leave the spotlight
        // hanging over it.
        service.LoadScene("nowhere");
        host.StepSeconds(1);
        host.ExpectError("nowhere is not a valid scene!");
        Assert.Equal(("game", false), (Scenes.Active.Name, spotlight.IsVisible));
    }

    [Fact]
    public void AServicesSceneOpenedLongAfterTheStartStillCoversItsFirstLoad()
    {
        var services = new SceneDefinition("services", scene =>
        {
            var canvas = UiCanvas.AddScreen("services", scene).SceneObject;
            canvas.Add<Tavo>();
            canvas.Add<SaveService>();
            canvas.Add<SceneService>();
            canvas.Add<PanelService>();
            AddSpotlight(canvas);
        });
        // Built by hand instead of through FoundationRun, because the services must be absent when
        // the game starts.
        var game = new GameDefinition
        {
            Scenes = [new("boot", _ => { }), services, new("game", _ => { })],
            Resources = { [nameof(TavoSettings)] = () => new TavoSettings { InitialScene = "game" } },
        };
        using var host = new HeadlessHost(game);
        host.Run.Start();
        host.Step(10);
        List<string> heard = [];
        // The spotlight is looked up inside the handler, as it doesn't exist until the services
        // scene has loaded.
        Scenes.Loaded += scene => heard.Add($"{scene.Name} {(Scenes.Find<LoadingSpotlight>()!.IsVisible ? "" : "un")}covered");

        Scenes.Load("services", LoadMode.Additive);
        host.StepSeconds(3);

        Assert.Equal(["services uncovered", "game covered"], heard);
    }

    [Fact]
    public void ALoadAskedForWhileTheSpotlightGoesWaitsForItToComeBack()
    {
        using var host = StartWithSlots();
        var (service, spotlight) = (Tavo.Require<SceneService>(), Scenes.Find<LoadingSpotlight>()!);
        // Stops in the middle of the spotlight's exit. Loading straight away from here could show
        // the change uncovered.
        host.StepUntil(() => spotlight.IsDisappearing);
        List<string> heard = [];
        service.OnSceneLoaded += scene => heard.Add($"{scene.Name} {(spotlight.IsVisible ? "" : "un")}covered");

        service.LoadMetaScene(false);
        host.StepSeconds(1);

        Assert.Equal(["meta covered"], heard);
        Assert.False(spotlight.IsVisible);
    }

    [Fact]
    public void ASlotTakesOverItsSceneWhenSomeoneElseHasOpenedIt()
    {
        using var host = StartWithSlots();
        var service = Tavo.Require<SceneService>();
        host.StepSeconds(1);
        // Opened past the service, so the slot doesn't know about it yet.
        Scenes.Load("meta", LoadMode.Additive);

        service.LoadMetaScene(false);
        host.StepSeconds(1);
        // The slot adopts the open scene rather than loading a second copy. The later game load
        // then unloads it like one of its own.
        Assert.Single(Scenes.All, scene => scene.Name == "meta");

        service.LoadGameScene(false);
        host.StepSeconds(1);
        Assert.DoesNotContain(Scenes.All, scene => scene.Name == "meta");
        Assert.Single(Scenes.All, scene => scene.Name == "game");
    }

    private static void AddSpotlight(SceneObject canvas)
    {
        var cover = canvas.AddRect("spotlight");
        // Both images are created while the initializer is evaluated, so they are on the object
        // before the spotlight is added.
        cover.Add(new LoadingSpotlight { loadingImage = cover.Add<Image>(), coloredLoadingImage = cover.Add<Image>() });
    }

    /// <summary>
    /// The initial scene is also the game slot's scene, so that slot is filled from the start.
    /// </summary>
    private static HeadlessHost StartWithSlots() => FoundationRun.Start(
        services =>
        {
            services.Add<SceneService>();
            services.Add<PanelService>();
            AddSpotlight(services);
        },
        settings: new TavoSettings
        {
            PermanentScenes = ["always"],
            InitialScene = "game",
            GameScene = "game",
            MetaScene = "meta",
        },
        moreScenes: [new("always", _ => { }), new("game", _ => { }), new("meta", _ => { })]);

    private abstract class Partner<T, TOther> : BaseService<T>
        where T : Partner<T, TOther>
        where TOther : BaseService<TOther>
    {
        public int Starts { get; private set; }

        public override void Initialize()
        {
            // Counted before the lookup, so an entry that leads back here would show up as a
            // second start.
            Starts++;
            Tavo.Require<TOther>();
        }
    }

    private sealed class Ping : Partner<Ping, Pong>;

    private sealed class Pong : Partner<Pong, Ping>;
}
