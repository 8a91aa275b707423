/*
 * Builds and starts a headless game for the tests of the foundation services. The first scene gets
 * a canvas, on which the caller's services are placed before Tavo and the save service, and
 * further scenes follow it. The caller owns the returned host and disposes it.
 */
using TavoGames;
using TavoGames.SaveSystem;

namespace Quillmere.Tests.Foundation;

internal static class FoundationRun
{
    /// <summary>Starts a run whose one scene holds the registry, the save service and whatever the test adds.</summary>
    public static HeadlessHost Start(
        Action<SceneObject> addServices,
        string? dataFolder = null,
        TavoSettings? settings = null,
        params SceneDefinition[] moreScenes)
    {
        var services = new SceneDefinition("services", scene =>
        {
            var canvas = UiCanvas.AddScreen("services", scene).SceneObject;
            addServices(canvas);
            canvas.Add<Tavo>();
            canvas.Add<SaveService>();
        });
        var game = new GameDefinition
        {
            Scenes = [services, .. moreScenes],
            Resources = { [nameof(TavoSettings)] = () => settings ?? new() },
        };
        var host = new HeadlessHost(game, dataFolder);
        host.Run.Start();
        return host;
    }
}
