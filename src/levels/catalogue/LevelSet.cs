namespace TavoGames.LevelSystem;

/// <summary>A themed run of levels, locked until the player has completed enough levels of the whole game.</summary>
public sealed class LevelSet
{
    public string levelSetName = "";
    public string levelSetId = "";
    public Sprite? levelSetCoverSprite;
    public Color levelSetNameBackgroundColor = Color.White;
    public bool isAdLevelSet;
    public List<BaseLevel> levels = [];

    public string LevelSetName => levelSetName;
    public string LevelSetID => levelSetId;
    public Sprite? LevelSetCoverSprite => levelSetCoverSprite;
    public Color LevelSetNameBackgroundColor => levelSetNameBackgroundColor;
    public bool IsAdLevelSet => isAdLevelSet;
    public List<BaseLevel> Levels { get => levels; set => levels = value; }

    /// <summary>How many completed levels, of any set, open this one. The level service works it out.</summary>
    public int LevelsRequiredToUnlock { get; set; }

    public int TotalLevelsCount => levels.Count;
    public int CompletedLevelsCount => levels.Count(level => level.IsCompleted);
    public bool IsCompleted => levels.TrueForAll(level => level.IsCompleted);
    public string SafeSaveKeyPrefix => "com.tavogames.quillmere.levelsets." + SavedProgress.Normalise(levelSetId);

    public bool IsLocked
    {
        get => SavedProgress.Read(LockedKey, true);
        set => SavedProgress.Write(LockedKey, value);
    }

    private string LockedKey => SafeSaveKeyPrefix + ".islocked";

    public BaseLevel? GetFirstLevel() => levels.FirstOrDefault().OrLog(Lookup.NoLevel);

    public BaseLevel? GetLastCompletedLevel() => levels.FindLast(level => level.IsCompleted)
        .OrLog($"Can't find any completed level in level set: {levelSetId}.");

    /// <summary>The first level still to be completed or, when there is none, the very first.</summary>
    public BaseLevel? GetNextLevelToPlay() => (levels.Find(level => !level.IsCompleted) ?? GetFirstLevel())
        .OrLog($"Can't find any next level to play in level set: {levelSetId}.");

    public void Unlock() => IsLocked = false;

    public void CreateIdFromName() => levelSetId = SavedProgress.Normalise(levelSetName);

    public override string ToString() => levelSetId;

    internal LevelSet Copy()
    {
        var copy = (LevelSet)MemberwiseClone();
        copy.levels = levels.ConvertAll(level => level.Copy());
        return copy;
    }
}
