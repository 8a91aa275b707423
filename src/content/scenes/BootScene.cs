using TavoGames.Framework;

namespace Quillmere.Content;

/// <summary>The first scene: the loading screen, and the publishing framework, which boots behind it.</summary>
public static class BootScene
{
    public static SceneDefinition Definition { get; } =
        new($"Scenes/{TavoFrameworkHandler.BootSceneName}.scene", Build);

    private static void Build(Scene scene)
    {
        LoadingScreen.AddTo(scene);

        // The popups stay with the framework, because a slow ad SDK can ask for consent after this scene has gone.
        var framework = scene.Add("TavoFramework");
        framework.Add<TavoFrameworkHandler>();
        framework.Add<ExponentialBackoff>();
        var context = scene.Add("Context");
        context.Add(new SceneContext { Installers = FrameworkSetup.AddInstallers(context, popupHolder: framework) });
    }
}
