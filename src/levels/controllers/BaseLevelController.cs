/*
 * Keeps the levels that the level service hands over and the handler that registers itself as its
 * level comes alive, while subclasses do the loading. The current level must be set before a
 * handler registers, because registering initialises the handler with it.
 */
namespace TavoGames.LevelSystem;

/// <summary>What every level controller keeps: its current and next level, and the loaded level's handler.</summary>
public abstract class BaseLevelController<T> : Component, ILevelController where T : class, ILevel
{
    public Type LevelType => typeof(T);

    public ILevelHandler<ILevel>? CurrentLevelHandler
    {
        // A handler that has been destroyed reads as null, so callers need no check of their own.
        get => field is IDestroyable { IsDestroyed: true } ? null : field;
        set;
    }

    public T? CurrentLevel { get; set; }
    public T? NextLevel { get; set; }
    public Action? OnInitializationComplete { get; set; }

    /// <summary>
    /// Null clears the level; one that is not a T makes the cast throw.
    /// </summary>
    public void SetCurrentLevel(ILevel? level) => CurrentLevel = (T?)level;

    public void SetNextLevel(ILevel? level) => NextLevel = (T?)level;

    public void RegisterCurrentLevelHandler(ILevelHandler<ILevel> levelHandler)
    {
        CurrentLevelHandler = levelHandler;
        levelHandler.InitializeLevel(CurrentLevel);
        OnInitializationComplete?.Invoke();
    }

    public abstract void LoadCurrentLevel();

    public abstract void UnloadCurrentLevel();

    public abstract void PreloadNextLevel();

    public abstract void UnloadNextLevel();
}
