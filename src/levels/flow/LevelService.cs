using TavoGames.Framework;
using TavoGames.SaveSystem;

namespace TavoGames.LevelSystem;

/// <summary>
/// Owns the catalogue while the game runs: it settles which levels the player gets and in which order, remembers
/// where the player is, has levels loaded, unlocks level sets, and relays each level's life as events.
/// </summary>
public sealed partial class LevelService : BaseService<LevelService>
{
    public required AssetReference<LevelSetup> mainLevelSetupReference;

    [SavedAs("CurrentLevelSetID")]
    private string currentLevelSetID = "";

    [SavedAs("CurrentLevelID")]
    private string currentLevelID = "";

    [SavedAs("CurrentLevelNumber")]
    private int currentLevelNumber = 0;

    public event Action? OnInitializationCompleted;

    /// <summary>The catalogue as it was loaded. It is never changed.</summary>
    public LevelSetup MainLevelSetup { get; private set; } = new();

    /// <summary>The working copy of the catalogue, filtered and ordered by the remote level list.</summary>
    public LevelSetup LevelSetup { get; private set; } = new();

    public List<LevelSet> LevelSets { get; } = [];

    /// <summary>The levels of all sets, set after set. A level's place here is the index that analytics gets.</summary>
    public List<BaseLevel> Levels { get; } = [];

    /// <summary>False, and the lists empty, until the catalogue has been loaded and set up.</summary>
    public bool IsReady { get; private set; }

    public string CurrentLevelSetID { get => currentLevelSetID; set => currentLevelSetID = value; }
    public string CurrentLevelID { get => currentLevelID; set => currentLevelID = value; }
    public int CurrentLevelNumber => currentLevelNumber;

    public override string? SafeSaveKeyPrefix => "Tavo.LevelService.";

    public string RateUsLevelId => TavoFramework.Settings.RateUsLevelId;
    public int RateUsLevelIndex => TavoFramework.Settings.RateUsLevelIndex;
    public float LevelSetUnlockMultiplier => Maths.Clamp01(TavoFramework.Settings.LevelSetUnlockMultiplier);
    public bool WillShowNewLevelSetUnlockedPopup => TavoFramework.Settings.WillShowNewLevelSetUnlockedPopup;

    public override void Initialize()
    {
        levelControllers.AddRange(SceneObject.GetAllInChildren<ILevelController>());
        mainLevelSetupReference.LoadAsync().WhenDone(SetUp);
    }

    public override void DeInitialize() => StopAllSequences();

    public void SetLevelSetID(string levelSetID) => currentLevelSetID = levelSetID;

    public void SetLevelID(string levelID) => currentLevelID = levelID;

    private void SetUp(LoadOperation<LevelSetup> load)
    {
        // A catalogue that cannot be loaded has been reported already. The game then starts without levels.
        MainLevelSetup = load.Result ?? new();
        LevelSetup = GetLevelSetup();
        LevelSets.AddRange(LevelSetup.LevelSets);
        CreateRateUsLevel();
        Levels.AddRange(LevelSets.SelectMany(set => set.Levels));

        var firstSet = GetFirstLevelSet();
        firstSet?.Unlock();
        CalculateLevelsRequiredToUnlockEachLevelSet();

        if (currentLevelSetID.Length == 0)
        {
            currentLevelSetID = firstSet?.LevelSetID ?? "";
        }

        if (currentLevelID.Length == 0)
        {
            currentLevelID = firstSet?.GetFirstLevel()?.LevelID ?? "";
        }

        IsReady = true;
        OnInitializationCompleted?.Invoke();
    }

    /// <summary>Takes the rate-us level out of the sets and, if the settings want it, puts it into the first.</summary>
    private void CreateRateUsLevel()
    {
        var id = RateUsLevelId;
        if (string.IsNullOrEmpty(id))
        {
            Log.Info("Remote config data is missing for rate us level ordering! Aborting...");
            return;
        }

        LevelSets.ForEach(set => set.Levels.RemoveAll(HasID(id)));
        if (RateUsLevelIndex < 0)
        {
            Log.Info("RateUsLevelIndex is below 0. Won't create a rate us level! Aborting...");
            return;
        }

        var original = MainLevelSetup.LevelSets.FindLast(Holds(id))?.Levels.Find(HasID(id));
        if (original is null)
        {
            Log.Info($"Can't create instance of level: {id}. Aborting...");
            return;
        }

        var firstLevels = LevelSets[0].Levels;
        firstLevels.Insert(Math.Min(RateUsLevelIndex, firstLevels.Count), original.Copy());
    }
}
