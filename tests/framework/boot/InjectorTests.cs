/*
 * Checks what the injector does in a game scene, depending on whether that scene is opened alone
 * or reached through the boot scene. Opened alone, it has to settle on one scene context, run it
 * before the scene wakes and start the framework; after a normal boot it leaves the framework's
 * bindings out. The tests build the scene in the gameScene callback, start the run and then look
 * at which contexts, installers and bindings are left.
 */
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class InjectorTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ASceneOpenedAloneIsComposedOnceBeforeItWakesAndTheFrameworkBoots(bool ownContext, bool otherContext)
    {
        var probe = new Probe();
        using var boot = new FrameworkBoot(gameScene: scene =>
        {
            var level = scene.Add("Level");
            level.Add(probe);
            if (otherContext)
            {
                // The scene's own context brings a popup handler installer, which should then be
                // the one that survives in place of the injector's.
                level.Add(new SceneContext { Installers = [level.Add<TavoPopupHandlerInstaller>()] });
            }

            AddInjector(scene, ownContext);
        });

        boot.Host.Run.Start(FrameworkBoot.GameScene);
        boot.Host.StepSeconds(6);

        // One injection rules out a scene composed twice, and the flag taken on waking proves that
        // injection and framework came first.
        Assert.Equal((1, true), (probe.Injections, probe.WokeWithFramework));
        Assert.Single(Scenes.FindAll<SceneContext>());
        Assert.Equal(otherContext ? "Level" : "Injector",
            Assert.Single(Scenes.FindAll<TavoPopupHandlerInstaller>()).SceneObject.Name);
        Assert.True(TavoFramework.HasRewardedVideo());
    }

    [Fact]
    public void AfterTheBootSceneItOnlyRunsTheScenesOtherContext()
    {
        var probe = new Probe();
        using var boot = new FrameworkBoot(gameScene: scene =>
        {
            scene.Add("Level").Add(probe).SceneObject.Add<SceneContext>();
            AddInjector(scene, ownContext: true);
        }).ToGame();

        Assert.Equal(1, probe.Injections);
        // The injector's own context is gone, and the remaining one has no AdService binding,
        // since the framework is already running from the boot scene.
        Assert.False(Assert.Single(Scenes.FindAll<SceneContext>()).Container.HasBinding<AdService>());
    }

    [Fact]
    public void BesideAnotherPopupHandlerInstallerItsOwnInstallsNothing()
    {
        TavoPopupHandlerInstaller scenes = null!;
        using var boot = new FrameworkBoot(gameScene: scene =>
        {
            scenes = scene.Add("Popups").Add<TavoPopupHandlerInstaller>();
            var injector = scene.Add("Injector");
            injector.Add<TavoFrameworkInjector>();
            injector.Add<TavoFrameworkHandlerInstaller>();
            var own = injector.Add<TavoPopupHandlerInstaller>();
            injector.Add(new SceneContext { Installers = [scenes, own, injector.Add<TavoFrameworkInjectorInstaller>()] });
        });

        boot.Host.Run.Start(FrameworkBoot.GameScene);
        boot.Host.StepSeconds(6);

        var container = Assert.Single(Scenes.FindAll<SceneContext>()).Container;
        // Both installers are listed in the same context, yet one Settings binding exists and it
        // is the scene's. Two would make resolving it ambiguous.
        Assert.Same(scenes.settings, Assert.Single(container.ResolveAll<TavoPopupHandler.Settings>()));
        Assert.True(TavoFramework.HasRewardedVideo());
    }

    [Fact]
    public void AmongThreeContextsItGivesUp()
    {
        using var boot = new FrameworkBoot(gameScene: scene =>
        {
            scene.Add("One").Add<SceneContext>();
            scene.Add("Two").Add<SceneContext>();
            AddInjector(scene, ownContext: true);
        });

        boot.Host.Run.Start(FrameworkBoot.GameScene);

        // Two contexts of the scene and the injector's own make three. It logs the error, removes
        // itself and leaves the framework unstarted.
        boot.Host.ExpectError("Game has more than two scene contexts");
        Assert.Null(Scenes.Find<TavoFrameworkInjector>());
        Assert.False(TavoFrameworkHandler.HasInstance);
    }

    /// <summary>
    /// Builds the injector's object with its installers. Its context, if wanted, lists the
    /// injector's installer alone, so the other two sit on the object without being listed.
    /// </summary>
    private static void AddInjector(Scene scene, bool ownContext)
    {
        var injector = scene.Add("Injector");
        injector.Add<TavoFrameworkInjector>();
        injector.Add<TavoFrameworkHandlerInstaller>();
        injector.Add<TavoPopupHandlerInstaller>();
        var installer = injector.Add<TavoFrameworkInjectorInstaller>();
        if (ownContext)
        {
            injector.Add(new SceneContext { Installers = [installer] });
        }
    }

    /// <summary>
    /// Notes the order of events from inside the scene. It has to look while waking, because by the
    /// time a test can ask, the framework would exist in either order.
    /// </summary>
    private sealed class Probe : Component
    {
        public int Injections { get; private set; }
        public bool WokeWithFramework { get; private set; }

        /// <summary>
        /// The tests do not call this themselves; the count rises through injection.
        /// </summary>
        public void Construct() => Injections++;

        protected override void OnWake() => WokeWithFramework = Injections > 0 && TavoFrameworkHandler.HasInstance;
    }
}
