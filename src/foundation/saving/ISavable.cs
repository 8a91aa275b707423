namespace TavoGames.SaveSystem;

/// <summary>An object whose fields marked <see cref="SavedAsAttribute"/> are kept in the save file.</summary>
public interface ISavable
{
    /// <summary>Put in front of every key of this object.</summary>
    string? SafeSaveKeyPrefix { get; }

    void Load();

    void Save();
}
