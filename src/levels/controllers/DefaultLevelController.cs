namespace TavoGames.LevelSystem;

/// <summary>
/// Loads a level's template and brings it alive under itself. A load belongs to the level's asset reference, not to
/// this controller, which is how a preload is found again when its level becomes the current one.
/// </summary>
public sealed class DefaultLevelController : BaseLevelController<DefaultLevel>
{
    private LevelService? levelService;

    public new DefaultLevelHandler? CurrentLevelHandler => (DefaultLevelHandler?)base.CurrentLevelHandler;

    private LevelService LevelService => levelService ??= Tavo.Require<LevelService>();

    public override void LoadCurrentLevel() =>
        Load(CurrentLevel, OnCurrentLevelLoaded, onRefused: () => LevelService.LevelLoadingFailed(CurrentLevel));

    public override void PreloadNextLevel() => Load(NextLevel, OnNextLevelPreloaded);

    public override void UnloadCurrentLevel()
    {
        if (CurrentLevelHandler is { } handler)
        {
            handler.SceneObject.Destroy();
            LevelService.LevelUnLoaded(CurrentLevel!);
        }
        else
        {
            Log.Info("There is no level to unload!");
        }

        CurrentLevel?.LevelPrefab?.Release();
    }

    public override void UnloadNextLevel() => NextLevel?.LevelPrefab?.Release();

    private static void Load(DefaultLevel? level, Action<LoadOperation<Template>> onDone, Action? onRefused = null)
    {
        if (level?.LevelPrefab is { IsKeyValid: true } prefab)
        {
            prefab.LoadAsync().WhenDone(onDone);
            return;
        }

        var reason = level switch
        {
            null => "Level scriptable is null!",
            { LevelPrefab: null } => "Level prefab is null!",
            _ => "Level addressable prefab is not valid!",
        };
        onRefused?.Invoke();
        Log.Info($"{reason}\nCan't load level!\n");
    }

    // A preload is judged by its own operation: once released, its level may hold a newer one that is still valid.
    private static void OnNextLevelPreloaded(LoadOperation<Template> operation)
    {
        if (!operation.IsValid)
        {
            Log.Info("Level preloading cancelled!");
        }
        else if (operation.Status == LoadStatus.Succeeded)
        {
            Log.Info("Level preloading succeeded!");
        }
        else if (operation.Status == LoadStatus.Failed)
        {
            Log.Info("Level preloading failed!");
        }
    }

    private void OnCurrentLevelLoaded(LoadOperation<Template> operation)
    {
        // Only the very load that the current level holds counts: a reload leaves a released one still running. A
        // controller that has gone has nothing to bring the level alive under.
        if (IsDestroyed || CurrentLevel is not { } level || level.LevelPrefab?.Operation != operation)
        {
            Log.Info("Level loading cancelled!");
        }
        else if (operation.Status == LoadStatus.Succeeded)
        {
            InstantiateLevel(operation.Result!);
            Log.Info("Level loading succeeded!");
            LevelService.LevelLoaded(level);
        }
        else if (operation.Status == LoadStatus.Failed)
        {
            Log.Info("Level loading failed!");
            LevelService.LevelLoadingFailed(level);
        }
    }

    private void InstantiateLevel(Template template)
    {
        template.Instantiate(Transform);
        if (CurrentLevelHandler is null)
        {
            Log.Info("Level handler is null! Did you forget to assign a level handler to level prefab?");
        }
    }
}
