using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Content;

/// <summary>How the game composes the publishing framework, with or without the boot scene.</summary>
internal static class FrameworkSetup
{
    /// <summary>Gives a scene what it needs to start the framework itself, should it be opened first.</summary>
    public static void AddInjector(Scene scene)
    {
        var injector = scene.Add("Injector");
        injector.Add<TavoFrameworkInjector>();
        injector.Add<TavoFrameworkInjectorInstaller>();
        AddInstallers(injector, popupHolder: injector);
    }

    public static List<SceneInstaller> AddInstallers(SceneObject holder, SceneObject popupHolder)
    {
        AddMoPubManager(holder);
        var popups = popupHolder.AddChild("Popups", new RectTransform()).AsOverlay(Overlays.FrameworkPopups);
        return
        [
            holder.Add<TavoFrameworkHandlerInstaller>(),
            holder.Add(new TavoPopupHandlerInstaller
            {
                settings = new() { transform = popups.Transform, popupTemplates = [Prompts.Update, Prompts.Consent] },
            }),
        ];
    }

    // Idle unless the build falls back to MoPub.
    private static void AddMoPubManager(SceneObject holder)
    {
        holder.Add<TavoFrameworkAdUnitSetter>();
        holder.Add<MoPubManager>().networks =
        [
            Network("Fyber", nameof(TavoFrameworkSettings.FyberAppId)),
            Network("Pangle", nameof(TavoFrameworkSettings.PangleAppId)),
            Network("Mintegral", nameof(TavoFrameworkSettings.MintegralAppId)),
        ];

        static MediatedNetwork Network(string name, string idField) =>
            new(name, new Dictionary<string, string> { ["appId"] = idField });
    }
}
