namespace TavoGames.LevelSystem;

// Moving between levels. The controllers do the loading; unloading leaves the current ids as they are.
public sealed partial class LevelService
{
    private readonly List<ILevelController> levelControllers = [];

    public ILevelController? CurrentLevelController { get; private set; }
    public ILevelController? NextLevelController { get; private set; }
    public ILevelHandler<ILevel>? CurrentLevelHandler => CurrentLevelController?.CurrentLevelHandler;

    public ILevelController? GetControllerByLevelType<T>() where T : ILevel => ControllerFor(typeof(T));

    public T? GetController<T>() where T : class, ILevelController =>
        (T?)levelControllers.Find(controller => controller.GetType() == typeof(T));

    /// <summary>
    /// Makes a level the current one, loads it and preloads the next. An id that the catalogue lacks loads nothing;
    /// after the last level of all, the next controller preloads the level it still holds.
    /// </summary>
    public void LoadLevelByIDs(string levelSetID, string levelID)
    {
        UnloadCurrentLevel();
        (currentLevelSetID, currentLevelID) = (levelSetID, levelID);
        if (SetCurrentLevelController())
        {
            LoadCurrentLevel();
            SetNextLevelController();
            PreloadNexLevel();
        }
    }

    public void LoadNextLevel() => StartSequence(CRLoadNextLevel());

    /// <summary>Replaces the current level with the next, over two frames. Start it on this service.</summary>
    public IEnumerable<Wait> CRLoadNextLevel()
    {
        yield return Wait.EndOfFrame;
        UnloadCurrentLevel();
        if (GetNextLevel() is not { } next)
        {
            Log.Info("There are no more levels to load!");
            yield break;
        }

        if (IsLastLevelInLevelSet(currentLevelID))
        {
            currentLevelSetID = GetLevelSetByLevelID(next.LevelID)!.LevelSetID;
        }

        currentLevelID = next.LevelID;
        SetCurrentLevelController();

        yield return Wait.EndOfFrame;
        LoadCurrentLevel();
        if (GetNextLevel() is null)
        {
            Log.Info("Next level is null! Can't preload level!");
        }
        else if (SetNextLevelController())
        {
            PreloadNexLevel();
        }
    }

    public void LoadCurrentLevel() => CurrentLevelController?.LoadCurrentLevel();

    public void PreloadNexLevel() => NextLevelController?.PreloadNextLevel();

    public void UnloadCurrentLevel() => CurrentLevelController?.UnloadCurrentLevel();

    public void UnloadNextLevel() => NextLevelController?.UnloadNextLevel();

    public void UnloadLevels()
    {
        UnloadCurrentLevel();
        UnloadNextLevel();
    }

    public void ReloadLevel()
    {
        UnloadCurrentLevel();
        LoadCurrentLevel();
    }

    /// <summary>Hands the current level to the controller for its type, and tells whether that worked.</summary>
    public bool SetCurrentLevelController() => Bind("Current", GetCurrentLevel(), (controller, level) =>
    {
        CurrentLevelController = controller;
        controller?.SetCurrentLevel(level);
    });

    /// <summary>Hands the next level to the controller for its type, and tells whether that worked.</summary>
    public bool SetNextLevelController() => Bind("Next", GetNextLevel(), (controller, level) =>
    {
        NextLevelController = controller;
        controller?.SetNextLevel(level);
    });

    private bool Bind(string which, BaseLevel? level, Action<ILevelController?, BaseLevel> assign)
    {
        if (level is null || levelControllers.Count == 0)
        {
            var reason = level is null ? $"{which} level is null." : "There is no level controller.";
            Log.Info($"{reason} Can not load level!");
            return false;
        }

        var controller = ControllerFor(level.GetType())
                .OrLog($"{which} level controller is null. Trying default level controller. Might fail loading level!")
            ?? ControllerFor(typeof(DefaultLevel))
                .OrLog("Default level controller is not added to LevelService prefab! Can not load level!");
        assign(controller, level);
        return controller is not null;
    }

    private ILevelController? ControllerFor(Type levelType) =>
        levelControllers.Find(controller => controller.LevelType == levelType);
}
