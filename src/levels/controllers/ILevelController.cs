namespace TavoGames.LevelSystem;

/// <summary>Loads, preloads and unloads the levels of one type for the level service.</summary>
public interface ILevelController
{
    /// <summary>The exact type of the levels that it serves.</summary>
    Type LevelType { get; }

    /// <summary>The handler of the level that is loaded, if one is.</summary>
    ILevelHandler<ILevel>? CurrentLevelHandler { get; }

    void SetCurrentLevel(ILevel? level);

    void SetNextLevel(ILevel? level);

    /// <summary>Called by a level's handler as the level comes alive.</summary>
    void RegisterCurrentLevelHandler(ILevelHandler<ILevel> levelHandler);

    void LoadCurrentLevel();

    void UnloadCurrentLevel();

    void PreloadNextLevel();

    void UnloadNextLevel();
}
