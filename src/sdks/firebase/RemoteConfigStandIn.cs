using System.Globalization;
using System.Text.Json;

namespace Quillmere.Sdks;

/// <summary>
/// Fetches from a file in the data folder: one flat JSON object of keys and values. The cache of a fetch ends with the
/// run, so an edit takes effect at the next start; activated values stay until another fetch succeeds.
/// </summary>
public sealed class RemoteConfigStandIn : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private const string ActiveKey = "Sdks.RemoteConfig.Active";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> active = Parse(Preferences.GetString(ActiveKey, "{}"), ActiveKey) ?? [];
    private (Dictionary<string, string> Values, DateTimeOffset Time)? fetched;

    public Reply FetchReply { get; set; } = Reply.Quick;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults.ToDictionary(
        entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");

    public async Task<bool> FetchAsync(TimeSpan cacheExpiry)
    {
        if (Clock.Now - fetched?.Time < cacheExpiry)
        {
            await Wait.Frame;
            return true;
        }

        if (!await FetchReply.Arrive() || ReadFile() is not { } values)
        {
            return false;
        }

        fetched = (values, Clock.Now);
        return true;
    }

    public void Activate()
    {
        if (fetched is var (values, _))
        {
            active = values;
            Preferences.SetString(ActiveKey, JsonSerializer.Serialize(active));
        }
    }

    public string? GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    private static Dictionary<string, string>? ReadFile()
    {
        var path = Path.Combine(App.DataFolder, FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), FileName) : [];
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"{FileName} cannot be read: {exception.Message}");
            return null;
        }
    }

    // A value that is no text, a nested object for one, is served as its JSON.
    private static Dictionary<string, string>? Parse(string json, string source)
    {
        try
        {
            return (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException())
                .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The parser's own message would quote the file, which may hold tokens.
            var line = ((exception as JsonException)?.LineNumber ?? 0) + 1;
            Log.Warning($"{source} is ignored: it is no JSON object of keys and values (line {line}).");
            return null;
        }
    }
}
