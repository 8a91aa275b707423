using TavoGames.Framework;

namespace Quillmere.Content;

/// <summary>
/// The scene in which the framework's services are tried by hand. Started alone, it boots a framework of its own.
/// </summary>
public static class TestScene
{
    public static SceneDefinition Definition { get; } = new($"Scenes/{TavoTestSceneInstaller.SceneName}.scene", Build);

    private static void Build(Scene scene)
    {
        var screen = UiCanvas.AddScreen("Test Popups", scene).SceneObject;
        screen.AddPaper();

        FrameworkSetup.AddInjector(scene);

        var popups = new TavoPopupHandler.Settings
        {
            transform = screen.Transform,
            popupTemplates = [.. TestPopups.Templates(), Prompts.Consent, Prompts.Update],
        };
        var context = scene.Add("Context");
        context.Add(new SceneContext
        {
            Installers =
            [
                context.Add(new TavoPopupHandlerInstaller { settings = popups }),
                context.Add<TavoTestSceneInstaller>(),
            ],
        });
    }
}
