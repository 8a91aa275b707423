using TavoGames.SaveSystem;

namespace TavoGames.LevelSystem;

/// <summary>The flags that levels and sets keep in the save file, and the form their ids take in the keys.</summary>
internal static class SavedProgress
{
    public static string Normalise(string id) => id.RemoveAllWhiteSpaces().EscapeURL().ToLowerInvariant();

    public static bool Read(string key, bool whenAbsent) => Tavo.Require<SaveService>().GetOrDefault(key, whenAbsent);

    public static void Write(string key, bool value) => Tavo.Require<SaveService>().Set(key, value);
}
