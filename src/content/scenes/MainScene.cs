/*
 * Sets up what has to exist before and above the game itself. Definition passes Build to the
 * framework, with WarmUp.All as its Prepare step. Build adds the injector first, then the registry
 * if none is alive, then the service objects, and last the overlays: panels, banner backdrop and
 * spotlight.
 */
using TavoGames.ApplicationSystem;
using TavoGames.CurrencySystem;
using TavoGames.DataSystem;
using TavoGames.FeedbackSystem;
using TavoGames.MusicSystem;
using TavoGames.PanelSystem;
using TavoGames.SaveSystem;
using TavoGames.Services;
using TavoGames.SoundSystem;
using TavoGames.Utilities;

namespace Quillmere.Content;

/// <summary>Holds the services for the whole run. It loads the game scene behind the spotlight.</summary>
public static class MainScene
{
    private const float MusicVolume = 0.5f;

    public static SceneDefinition Definition { get; } = new("Scenes/MainScene.scene", Build) { Prepare = WarmUp.All };

    private static void Build(Scene scene)
    {
        FrameworkSetup.AddInjector(scene);

        // A registry that has gone never comes back, and this scene does: after a visit to the test scene.
        if (!Tavo.HasInstance)
        {
            // PersistAcrossScenes sits on the registry's own object, so a later build of this
            // scene finds it through HasInstance and does not add a second one.
            scene.Add("Registry").Add<Tavo>().SceneObject.Add<PersistAcrossScenes>();
        }

        var services = scene.Add("Services");
        services.Add<SaveService>();
        services.Add<AppService>();
        services.Add<DataService>();
        services.Add<ScoreService>();
        services.Add(new CurrencyService { currencyScriptables = [HintCurrency.Asset] });
        services.Add<SceneService>();
        AddAudio(services);

        var panels = UiCanvas.AddScreen("Panels", scene, Overlays.Feedback).SceneObject;
        panels.Add<PanelService>();
        panels.Add(new FeedbackService { FeedbackTemplates = Feedbacks.Templates() });

        AdLooks.AddBannerBackdrop(scene);
        Spotlight.AddTo(scene);
    }

    private static void AddAudio(SceneObject services)
    {
        var sounds = services.AddChild("Sounds").Add<SoundService>().SceneObject;
        // The pair's name is used for both the child object and SoundName, so a new entry in
        // Sounds.Effects needs no change here.
        foreach (var (name, clip) in Sounds.Effects)
        {
            sounds.AddChild(name).Add(new SoundComponent { SoundName = name, Clips = [clip] });
        }

        services.AddChild("Music").Add<MusicService>().SceneObject.AddChild(Sounds.GamePlayMusic)
            .Add(new MusicComponent { MusicName = Sounds.GamePlayMusic, Clips = [Sounds.Music], Volume = MusicVolume });
    }
}
