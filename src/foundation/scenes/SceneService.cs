/*
 * Keeps a stack of loaded scenes whose position in a list is their slot. A request passes
 * LoadScene, then runs as a sequence over several frames: the spotlight, if there is one, covers
 * the screen, the slot and those above it are unloaded, the new scene is loaded and made active,
 * and the spotlight leaves. Sequences may overlap and share the three lists, so a name is checked
 * again once its request has waited. Initialize hooks the scene events before its first load, and
 * DeInitialize unhooks them.
 */
using TavoGames.Framework;
using TavoGames.PanelSystem;

namespace TavoGames;

/// <summary>
/// Loads the game's scenes on top of the one that holds the services: permanent scenes once, and the others into
/// ordered slots, behind the loading spotlight. Loading into a slot unloads that slot and all after it.
/// </summary>
public sealed class SceneService : BaseService<SceneService>
{
    /// <summary>
    /// The index is the slot. New scenes go on the end, so a slot beyond the end becomes the next
    /// free one.
    /// </summary>
    private readonly List<string> activeScenes = [];
    /// <summary>
    /// Compared as plain strings, so a scene's name and its path count as two entries.
    /// </summary>
    private readonly List<string> loadingScenes = [];
    private readonly List<SceneOperation> loadingOperations = [];

    public event Action<Scene>? OnSceneLoaded;
    public event Action<Scene>? OnSceneUnLoaded;
    public event Action<Scene>? OnGameSceneLoaded;
    public event Action<Scene>? OnGameSceneUnLoaded;

    /// <summary>Tells a reloaded game scene that the meta scene was asked for.</summary>
    public bool ShouldLoadMetaScene { get; set; }

    public List<string> PermanentScenes => Settings.PermanentScenes;
    public string MainScene => Settings.MainScene;
    public string InitialScene => Settings.InitialScene;
    public string GameScene => Settings.GameScene;
    public string MetaScene => Settings.MetaScene;

    private static TavoSettings Settings => Tavo.Settings ?? new();
    private static LoadingSpotlight? Spotlight => Tavo.GetService<PanelService>()?.Get<LoadingSpotlight>();

    public override void Initialize()
    {
        Scenes.Loaded += AnnounceLoaded;
        Scenes.Unloaded += AnnounceUnloaded;
        // Skips scenes that are already open, which would otherwise be loaded twice, and those not
        // in the build.
        foreach (var scene in PermanentScenes.Where(scene => !IsSceneOpen(scene) && IsSceneValid(scene)))
        {
            Scenes.Load(scene, LoadMode.Additive);
        }

        LoadScene(InitialScene);
    }

    public override void DeInitialize()
    {
        Scenes.Loaded -= AnnounceLoaded;
        Scenes.Unloaded -= AnnounceUnloaded;
    }

    public void LoadScene(string sceneName, int sceneOrderIndex = 0, bool showLoading = true)
    {
        if (!RefuseIfLoading(sceneName))
        {
            var load = CRLoadSlot(sceneName, sceneOrderIndex);
            StartSequence(showLoading ? CRBehindSpotlight(load) : load);
        }
    }

    public void LoadGameScene(bool showAds = true)
    {
        if (showAds && TavoFramework.Settings.HasAdOnGameSceneReload)
        {
            // The reload is handed over as a callback, so it starts when that is invoked, not on
            // return.
            TavoFramework.ShowInterstitial("gamescenereloaded_interstitial", CleanAndReload);
        }
        else
        {
            CleanAndReload();
        }
    }

    public void CleanAndReload()
    {
        Pool.DespawnAll();
        LoadScene(GameScene);
    }

    public void LoadMetaScene(bool withGameScene = true)
    {
        if (withGameScene)
        {
            // Set before the reload so that the new game scene can read it; nothing in this class
            // clears it.
            ShouldLoadMetaScene = true;
            LoadGameScene(showAds: false);
        }
        else
        {
            // Slot 1 leaves the scene in slot 0 loaded.
            LoadScene(MetaScene, 1);
        }
    }

    public bool IsSceneLoading(string sceneNameOrPath) => loadingScenes.Contains(sceneNameOrPath);

    public bool IsSceneOpen(string sceneNameOrPath) => Scenes.Get(sceneNameOrPath) is not null;

    public bool IsSceneValid(string sceneNameOrPath) => Scenes.InBuild.Any(scene => scene.Is(sceneNameOrPath));

    private static IEnumerable<Wait> CRBehindSpotlight(IEnumerable<Wait> load)
    {
        // At start-up, the spotlight needs its first frame before it can be found.
        yield return Wait.Frame;
        yield return Wait.Until(() => Clock.FrameCount > 3);
        if (Spotlight is { } spotlight)
        {
            // One that is on its way out counts as visible, but would be gone before the load is.
            yield return Wait.While(() => spotlight.IsDisappearing);
            if (!spotlight.IsVisible)
            {
                spotlight.Appear();
            }

            yield return Wait.Until(() => spotlight.IsVisible);
        }

        // An iterator's body does not run until it is stepped, so no scene is unloaded before the
        // cover is up.
        yield return Wait.For(load);
        yield return Wait.Seconds(0.1f);
        if (Spotlight is { IsVisible: true } shown)
        {
            shown.Disappear();
        }
    }

    private IEnumerable<Wait> CRLoadSlot(string sceneName, int slot)
    {
        // Checked before anything is unloaded, so a wrong name leaves the current scenes in place.
        if (!IsSceneValid(sceneName))
        {
            Log.Error($"{sceneName} is not a valid scene!");
            yield break;
        }

        if (slot < activeScenes.Count && IsSceneOpen(activeScenes[slot]))
        {
            // Unloads from the end, one at a time: with three scenes and slot 1, the third goes,
            // then the second, and the first stays.
            while (activeScenes.Count > slot)
            {
                var unload = Scenes.UnloadAsync(activeScenes[^1]);
                activeScenes.RemoveAt(activeScenes.Count - 1);
                yield return Wait.For(unload);
            }
        }

        // Two requests for one scene can both pass the check in LoadScene, as the name is listed
        // only below; the later one stops here.
        if (RefuseIfLoading(sceneName))
        {
            yield break;
        }

        loadingScenes.Add(sceneName);
        if (IsSceneOpen(sceneName) && !activeScenes.Contains(sceneName))
        {
            // Someone else has opened it. The slot takes it over, since two copies would fight over their services.
            yield return Wait.While(() => Scenes.Get(sceneName) is { IsLoaded: false });
        }
        else
        {
            var load = Scenes.LoadAsync(sceneName, LoadMode.Additive);
            ProgressEvent.Invoke(load);
            loadingOperations.Add(load);
            yield return Wait.For(load);
            loadingOperations.Remove(load);
        }

        loadingScenes.Remove(sceneName);
        activeScenes.Add(sceneName);
        // Waits for the loads of other sequences too, before the active scene is changed.
        yield return Wait.Until(() => loadingOperations.TrueForAll(other => other.IsDone));
        Scenes.Active = Scenes.Get(sceneName) ?? Scenes.Active;
    }

    private bool RefuseIfLoading(string sceneName)
    {
        if (IsSceneLoading(sceneName))
        {
            Log.Warning($"{sceneName} is already loading!");
        }

        return IsSceneLoading(sceneName);
    }

    private void AnnounceLoaded(Scene scene) => Announce(scene, OnGameSceneLoaded, OnSceneLoaded);

    private void AnnounceUnloaded(Scene scene) => Announce(scene, OnGameSceneUnLoaded, OnSceneUnLoaded);

    private void Announce(Scene scene, Action<Scene>? ofGameScene, Action<Scene>? ofAnyScene)
    {
        // Compares the path alone, so the setting must hold a path; the game scene's own event
        // comes before the general one.
        if (scene.Path == GameScene)
        {
            ofGameScene?.Invoke(scene);
        }

        ofAnyScene?.Invoke(scene);
    }
}
