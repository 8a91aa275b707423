using System.Text.Json;

namespace Quillmere.Engine;

/// <summary>
/// A small store of numbers and texts by key, kept in the data folder. It is written on <see cref="Save"/> and when
/// the game goes to the background. A key that holds another type than the one asked for counts as absent.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store State => Run.State<Store>();

    public static bool HasKey(string key) => State.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Stored(key, JsonValueKind.Number) is { } stored && stored.TryGetInt32(out var value) ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        Stored(key, JsonValueKind.String)?.GetString() ?? fallback;

    public static void SetInt(string key, int value) => State.Set(key, JsonSerializer.SerializeToElement(value));

    public static void SetString(string key, string value) => State.Set(key, JsonSerializer.SerializeToElement(value));

    public static void DeleteAll() => State.Clear();

    public static void Save() => State.Save();

    private static JsonElement? Stored(string key, JsonValueKind kind) =>
        State.Values.TryGetValue(key, out var stored) && stored.ValueKind == kind ? stored : null;

    private sealed class Store
    {
        private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

        private readonly string path = Path.Combine(App.DataFolder, FileName);
        private bool hasChanged;
        private bool isFileDamaged;

        public Store()
        {
            try
            {
                if (File.Exists(path))
                {
                    Values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
                        ?? throw new JsonException("The file holds no object.");
                }
            }
            catch (Exception exception) when (exception is JsonException || exception.IsFileError())
            {
                Log.Warning($"{FileName} cannot be read and is set aside: {exception.Message}");
                isFileDamaged = hasChanged = true;
                Save();
            }
        }

        public Dictionary<string, JsonElement> Values { get; } = [];

        public void Set(string key, JsonElement value)
        {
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
            try
            {
                if (isFileDamaged)
                {
                    SafeFile.SetAside(path);
                    isFileDamaged = false;
                }

                if (hasChanged)
                {
                    SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
                    hasChanged = false;
                }
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                Log.Warning($"{FileName} cannot be written: {exception.Message}");
            }
        }
    }
}
