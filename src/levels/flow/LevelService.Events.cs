/*
 * Relays a level's life from its controller and handler to whoever has subscribed. Most raisers
 * only pass the level on, but a win or a skip also tries to unlock a level set and then asks for a
 * save, in that order, so that the save comes after both the listeners' changes and the unlocking.
 */
using TavoGames.Framework;
using TavoGames.Quillmere.HintSystem;
using TavoGames.SaveSystem;

namespace TavoGames.LevelSystem;

// A level's life as events. Its controller and its handler call the raisers.
public sealed partial class LevelService
{
    public event Action<BaseLevel>? OnLevelLoaded;
    public event Action<BaseLevel>? OnLevelUnLoaded;
    public event Action<BaseLevel?>? OnLevelLoadingFailed;
    public event Action<BaseLevel>? OnLevelInitialized;
    public event Action<BaseLevel>? OnLevelStarted;
    public event Action<BaseLevel>? OnLevelWon;
    public event Action<BaseLevel>? OnLevelFailed;
    public event Action<BaseLevel>? OnLevelSkipped;
    public event Action<HintBase>? OnHintShown;

    public void LevelLoaded(BaseLevel level) => OnLevelLoaded?.Invoke(level);

    public void LevelUnLoaded(BaseLevel level) => OnLevelUnLoaded?.Invoke(level);

    /// <summary>
    /// The level is null when loading was refused because no current level was set.
    /// </summary>
    public void LevelLoadingFailed(BaseLevel? level) => OnLevelLoadingFailed?.Invoke(level);

    public void LevelInitialized(BaseLevel level) => OnLevelInitialized?.Invoke(level);

    public void LevelStarted(BaseLevel level) => OnLevelStarted?.Invoke(level);

    public void LevelFailed(BaseLevel level) => OnLevelFailed?.Invoke(level);

    public void LevelWon(BaseLevel level)
    {
        // TryUnlockLevelSet counts completed levels, so this level only counts if it is marked
        // completed by the time the listeners have run.
        OnLevelWon?.Invoke(level);
        TryUnlockLevelSet();
        Tavo.GetService<SaveService>()?.SaveSoon();
    }

    public void LevelSkipped(BaseLevel level)
    {
        OnLevelSkipped?.Invoke(level);
        TryUnlockLevelSet();
        Tavo.GetService<SaveService>()?.SaveSoon();
    }

    public void HintShown(HintBase hint)
    {
        OnHintShown?.Invoke(hint);
        // The tracked id is the service's current level, not anything read from the hint.
        TavoFramework.TrackEvent("hint_shown", new Dictionary<string, object> { ["levelId"] = currentLevelID });
    }
}
