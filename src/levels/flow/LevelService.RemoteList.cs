using System.Text.Json;
using TavoGames.Framework;

namespace TavoGames.LevelSystem;

// The remote level list chooses and orders sets and levels; it cannot add any. It is written
// [{"levelSetId": "...", "levels": [{"levelId": "..."}]}]. An entry that is no object or has no list of levels is
// skipped; an id that is no text reads as empty, and so names nothing.
public sealed partial class LevelService
{
    /// <summary>A copy of the catalogue arranged by a level list, or as it is when the list is of no use.</summary>
    /// <param name="json">The list; by default the one in the settings.</param>
    public LevelSetup GetLevelSetup(string? json = null)
    {
        List<SerializedLevelSet> remoteSets;
        try
        {
            remoteSets = ParseLevelList(string.IsNullOrEmpty(json) ? TavoFramework.Settings.activeLevelSetup : json);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return Unarranged("Deserialization failed!");
        }

        if (remoteSets.Count == 0)
        {
            return Unarranged("Something went terribly wrong! There are no level sets in remote level setup.");
        }

        Log.Info("Has remote config level setup. Will continue filtering and ordering...");
        var setup = CloneLevelSetup();
        setup.LevelSets = Arrange(setup.LevelSets, set => set.LevelSetID, remoteSets.Select(set => set.levelSetId));
        foreach (var set in setup.LevelSets)
        {
            var remoteLevels = remoteSets.First(remote => remote.levelSetId == set.LevelSetID).levels;
            var levelIds = remoteLevels.Select(level => level.levelId).Where(id => id != RateUsLevelId);
            set.Levels = Arrange(set.Levels, level => level.LevelID, levelIds);
        }

        setup.LevelSets.RemoveAll(set => set.Levels.Count == 0);
        if (setup.LevelSets.Count == 0)
        {
            return Unarranged("No level sets remained after remote level setup filtering!");
        }

        Log.Info("Deserialization succeeded!");
        return setup;
    }

    /// <summary>The items whose ids are listed, in the order of their first mention.</summary>
    private static List<T> Arrange<T>(List<T> items, Func<T, string> idOf, IEnumerable<string> ids) =>
        [.. ids.Where(id => id.Length > 0).Distinct().SelectMany(id => items.Where(item => idOf(item) == id))];

    private static List<SerializedLevelSet> ParseLevelList(string? json) =>
    [
        .. from entry in string.IsNullOrEmpty(json) ? [] : JsonSerializer.Deserialize<JsonElement[]>(json) ?? []
           let id = Member(entry, "levelSetId", JsonValueKind.String)?.GetString() ?? ""
           let levels = Member(entry, "levels", JsonValueKind.Array)
           where levels is not null
           select new SerializedLevelSet(id, ParseLevels(levels.GetValueOrDefault())),
    ];

    private static List<SerializedLevel> ParseLevels(JsonElement entries) =>
    [
        .. from entry in entries.EnumerateArray()
           let id = Member(entry, "levelId", JsonValueKind.String)?.GetString()
           where id is not null
           select new SerializedLevel(id),
    ];

    private static JsonElement? Member(JsonElement entry, string name, JsonValueKind kind) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(name, out var value) && value.ValueKind == kind
            ? value
            : null;

    private LevelSetup CloneLevelSetup() => MainLevelSetup.Copy();

    private LevelSetup Unarranged(string reason)
    {
        Log.Info($"{reason} Returning editor time level setup as it is!");
        return CloneLevelSetup();
    }

    public sealed record SerializedLevelSet(string levelSetId, List<SerializedLevel> levels);

    public sealed record SerializedLevel(string levelId);
}
