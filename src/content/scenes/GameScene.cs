using TavoGames.GameSystem;

namespace Quillmere.Content;

/// <summary>The scene in which the game is played: the cameras, the level system and the screens.</summary>
public static class GameScene
{
    private const int InterfaceLayer = 5;

    public static SceneDefinition Definition { get; } = new("Scenes/GameScene.scene", Build);

    private static void Build(Scene scene)
    {
        // Opened alone, it makes way for the main scene, which brings the services and then loads it again.
        if (Scenes.Get(MainScene.Definition.Path) is null)
        {
            Scenes.Load(MainScene.Definition.Path);
            return;
        }

        AddCameras(scene);

        var services = scene.Add("Level System");
        services.Add<GameService>();
        services.Add(new LevelService { mainLevelSetupReference = Catalogue.Reference() });
        services.Add(new FeedbackParticleService { feedbackParticles = ParticleEffects.Templates() });
        services.Add(new TutorialService { handTutorialPrefabs = HandTutorials.Templates() });
        services.AddChild("Level Controller").Add<DefaultLevelController>();

        Screens.Build(scene);
        CaptureAid.AddTo(scene);
    }

    private static void AddCameras(Scene scene)
    {
        var main = Camera.AddMain(scene);
        (main.Background, main.CullingMask) = (Palette.Paper, ~(1 << InterfaceLayer));
        main.SceneObject.Add<CameraRig>();

        var overlay = scene.Add("UI Camera");
        overlay.Tag = CameraService.UICameraTag;
        overlay.Add(new Camera { IsOverlay = true, CullingMask = 1 << InterfaceLayer });

        var cameras = scene.Add("Virtual Cameras");
        cameras.Add(new CameraService
        {
            gameReadyVirtualCamera = View("Ready"),
            gamePlayingVirtualCamera = View("Playing"),
            gameWonVirtualCamera = View("Won"),
            gameFailedVirtualCamera = View("Failed"),

            // A roll would have every pixel of a level turned in every frame, which a CPU surface cannot keep up with.
            noiseSettings = new(Roll: 0),
        });

        VirtualCamera View(string name)
        {
            var view = cameras.AddChild(name);
            view.Transform.Position = main.Transform.Position;
            return view.Add<VirtualCamera>();
        }
    }
}
