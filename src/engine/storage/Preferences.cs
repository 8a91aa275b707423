/*
 * Serves reads and changes from a dictionary of JSON values in memory, which the Store's
 * constructor fills from the file. The static methods pass each call to the Store that Run.State
 * returns. A change only marks the Store as changed, and Save then writes the whole dictionary at
 * once. Reads and replacements both go through CheckKind, whose findings decide whether Save first
 * copies the old file aside.
 */
using System.Text.Json;

namespace Quillmere.Engine;

/// <summary>
/// A small store of numbers and texts by key, kept in the data folder. It is written on <see cref="Save"/> and when
/// the game goes to the background. A key that holds another type than the one asked for counts as absent, and the file
/// is copied aside before that value can be replaced.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store State => Run.State<Store>();

    public static bool HasKey(string key) => State.Values.ContainsKey(key);

    /// <summary>
    /// A number that is no 32-bit integer, such as 2.5 or 3000000000, also gives the fallback, but
    /// without a warning, since its kind is right.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        State.Get(key, JsonValueKind.Number) is { } stored && stored.TryGetInt32(out var value) ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        State.Get(key, JsonValueKind.String)?.GetString() ?? fallback;

    public static void SetInt(string key, int value) => State.Set(key, JsonSerializer.SerializeToElement(value));

    public static void SetString(string key, string value) => State.Set(key, JsonSerializer.SerializeToElement(value));

    public static void DeleteAll() => State.Clear();

    public static void Save() => State.Save();

    private sealed class Store
    {
        private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

        private readonly string path = Path.Combine(App.DataFolder, FileName);
        private readonly HashSet<string> mistypedKeys = [];
        private bool hasChanged;
        private bool isFileDamaged;
        private bool isCopyDue;

        public Store()
        {
            try
            {
                if (File.Exists(path))
                {
                    var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
                        ?? throw new JsonException("The file holds no object.");

                    // Texts are decoded only when they are used, which is too late to learn that one is broken.
                    JsonSerializer.Serialize(values);
                    Values = values;
                }
            }
            catch (Exception exception) when (exception is JsonException || exception.IsFileError())
            {
                Log.Warning($"{FileName} cannot be read and is set aside: {exception.Message}");
                // Values is still empty here. Marking it as changed gets Save past its early
                // return, so the unreadable file is moved away and an empty object takes its
                // place.
                isFileDamaged = hasChanged = true;
                Save();
            }
        }

        public Dictionary<string, JsonElement> Values { get; } = [];

        public JsonElement? Get(string key, JsonValueKind kind) =>
            Values.TryGetValue(key, out var stored) && CheckKind(key, stored, kind) ? stored : null;

        public void Set(string key, JsonElement value)
        {
            if (Values.TryGetValue(key, out var stored))
            {
                // Called for its side effect: a value of another kind makes a copy due before it
                // is overwritten, even if nobody has read it.
                CheckKind(key, stored, value.ValueKind);
            }

            Values[key] = value;
            hasChanged = true;
        }

        public void Clear()
        {
            Values.Clear();
            hasChanged = true;
        }

        public void Save()
        {
            if (!hasChanged)
            {
                return;
            }

            try
            {
                if ((isFileDamaged || isCopyDue) && File.Exists(path))
                {
                    // A readable file is copied rather than moved, so the path keeps its content
                    // until the write replaces it. If this throws, nothing is written and the
                    // flags stay set for the next Save.
                    SafeFile.SetAside(path, keepOriginal: !isFileDamaged);
                }

                // Cleared before the write, so that a retry after a failed write does not set the
                // file aside twice; hasChanged stays true until the write succeeds.
                isFileDamaged = isCopyDue = false;
                SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
                hasChanged = false;
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                Log.Warning($"{FileName} cannot be written: {exception.Message}");
            }
        }

        private bool CheckKind(string key, JsonElement stored, JsonValueKind kind)
        {
            // Add returns false for a key already noted, so each key warns and asks for a copy
            // once. If "volume" holds "loud", each GetInt gives the fallback, but only the first
            // one logs.
            if (stored.ValueKind != kind && mistypedKeys.Add(key))
            {
                Log.Warning($"{FileName}: \"{key}\" holds no {kind} and is ignored.");
                isCopyDue = true;
            }

            return stored.ValueKind == kind;
        }
    }
}
