namespace TavoGames.LevelSystem;

/// <summary>An entry of the catalogue: it names a level, asks its question and points to its template.</summary>
public interface ILevel
{
    string LevelName { get; }
    string LevelID { get; }
    bool CanRepeat { get; }
    string LevelQuestion { get; }
    AssetReference<Template>? LevelPrefab { get; }

    /// <summary>Whether the player has won or skipped it.</summary>
    bool IsCompleted { get; }

    void Complete();
}
