/*
 * Answers lookups by scanning the working lists of sets and levels, which stay empty until the
 * service has been set up. Searches by id go through an index or a shared predicate, and many log
 * a miss through OrLog before returning it. Nothing is cached, so an answer follows the current
 * ids at once.
 */
namespace TavoGames.LevelSystem;

// Questions to the working catalogue. Ids are compared exactly; what is not found is null, or index -1.
public sealed partial class LevelService
{
    /// <summary>
    /// These search again at each read, and a miss is logged again each time.
    /// </summary>
    public LevelSet? CurrentLevelSet => GetCurrentLevelSet();
    public BaseLevel? CurrentLevel => GetCurrentLevel();
    public BaseLevel? NextLevel => GetNextLevel();

    public LevelSet? GetFirstLevelSet() =>
        LevelSets.FirstOrDefault().OrLog("Can't find any level set! Did you forget to assign one?");

    public LevelSet? GetCurrentLevelSet() => GetLevelSetByID(currentLevelSetID);

    /// <summary>
    /// A miss gives index -1, which ElementAtOrDefault turns into null instead of throwing.
    /// </summary>
    public LevelSet? GetLevelSetByID(string levelSetID) =>
        LevelSets.ElementAtOrDefault(GetLevelSetIndexByID(levelSetID));

    public int GetLevelSetIndexByID(string levelSetID) =>
        LevelSets.FindIndex(set => set.LevelSetID == levelSetID).OrLog($"Can't find level set with id: {levelSetID}.");

    /// <summary>
    /// Unlike the lookup by set id, a miss here is not logged.
    /// </summary>
    public LevelSet? GetLevelSetByLevelID(string levelID) => LevelSets.Find(Holds(levelID));

    public int GetLevelSetIndexByLevelID(string levelID) => LevelSets.FindIndex(Holds(levelID));

    public LevelSet? GetLastUnlockedLevelSet() =>
        LevelSets.FindLast(set => !set.IsLocked).OrLog("Can't find any unlocked level set!.");

    /// <summary>Null when the saved level has since been taken out of the catalogue.</summary>
    public BaseLevel? GetCurrentLevel() => Levels.Find(HasID(currentLevelID)).OrLog(Lookup.NoLevel);

    /// <summary>The level after the current one, be it in the next set. The last level of all has none.</summary>
    public BaseLevel? GetNextLevel() =>
        (GetCurrentLevel() is { } current ? Levels.GetNext(current) : null).OrLog("Can't find next level!");

    public int GetCurrentLevelIndex() => GetLevelIndexByID(currentLevelID);

    public BaseLevel? GetLevelByID(string levelID) => Levels.ElementAtOrDefault(GetLevelIndexByID(levelID));

    public int GetLevelIndexByID(string levelID) =>
        Levels.FindIndex(HasID(levelID)).OrLog($"Can't find level with id: {levelID}.");

    /// <summary>
    /// Counts from the start of the level's own set. With two sets of 3 levels, the second level of
    /// the second set gives 1 here and 4 from GetLevelIndexByID.
    /// </summary>
    public int GetLevelIndexWithinLevelSetByID(string levelID) =>
        GetLevelSetByLevelID(levelID)?.Levels.FindIndex(HasID(levelID)) ?? -1;

    /// <summary>
    /// The set found holds at least this level, so taking its last element cannot fail. An id in no
    /// set compares null with the id and gives false.
    /// </summary>
    public bool IsLastLevelInLevelSet(string levelID) => GetLevelSetByLevelID(levelID)?.Levels[^1].LevelID == levelID;

    /// <summary>
    /// The list pattern does not match an empty list, so the answer is then false.
    /// </summary>
    public bool IsLastLevel(string levelID) => Levels is [.., var last] && last.LevelID == levelID;

    public int GetTotalLevelSetsCount() => LevelSets.Count;

    public int GetCompletedLevelSetsCount() => LevelSets.Count(set => set.IsCompleted);

    public int GetTotalLevelsCount() => Levels.Count;

    /// <summary>
    /// Compared with LevelsRequiredToUnlock when sets are unlocked, so levels that the remote list
    /// filtered out do not count.
    /// </summary>
    public int GetCompletedLevelsCount() => Levels.Count(level => level.IsCompleted);

    private static Predicate<BaseLevel> HasID(string levelID) => level => level.LevelID == levelID;

    private static Predicate<LevelSet> Holds(string levelID) => set => set.Levels.Exists(HasID(levelID));
}
