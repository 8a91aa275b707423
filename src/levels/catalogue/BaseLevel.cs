namespace TavoGames.LevelSystem;

/// <summary>
/// A level as the catalogue knows it. Its progress lives in the save file under its id, so every copy shares it.
/// </summary>
public class BaseLevel : ILevel
{
    public string levelName = "";
    public string levelId = "";
    public bool canRepeat;
    public string levelQuestion = "";

    public AssetReference<Template>? levelPrefab;

    public string LevelName => levelName;
    public string LevelID => levelId;
    public bool CanRepeat => canRepeat;
    public string LevelQuestion => levelQuestion;
    public AssetReference<Template>? LevelPrefab => levelPrefab;
    public string SafeSaveKeyPrefix => "com.tavogames.quillmere.levels." + SavedProgress.Normalise(levelId);

    public bool IsCompleted
    {
        get => SavedProgress.Read(CompletedKey, false);
        set => SavedProgress.Write(CompletedKey, value);
    }

    private string CompletedKey => SafeSaveKeyPrefix + ".iscompleted";

    public void Complete() => IsCompleted = true;

    public void CreateIdFromName() => levelId = SavedProgress.Normalise(levelName);

    public override string ToString() => levelId;

    internal BaseLevel Copy() => (BaseLevel)MemberwiseClone();
}
