/*
 * Compares the settings the game loads with the raw JSON of the same asset. The loaded object
 * gives the tuning values, while the JSON is searched so that a newly added key is checked without
 * naming it here.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmere.Content;
using TavoGames.Framework;

namespace Quillmere.Tests.Content;

public class ShippedSettingsTests
{
    private const string AssetPath = $"settings/{TavoFrameworkSettings.AssetName}.json";

    // Real keys come with a table at build time; the asset in the tree must never carry them.
    [Fact]
    public void TheShippedSettingsHoldOnlyPlaceholdersBesidesTheGamesOwnTuning()
    {
        using var host = new HeadlessHost(QuillmereGame.Create());
        var settings = TavoFrameworkSettings.Asset;
        var stored = JsonNode.Parse(Art.Text(AssetPath))!.AsObject();

        Assert.Equal(
            (true, 12, TavoLogLevel.WARNING),
            (settings.CanPlayWithNoInternet, settings.FirstRatingThreshold, settings.LogLevel));
        Assert.Matches("^0+$", settings.AppleStoreId);
        // The members left out hold tuning or have a check of their own above.
        var ids = stored
            .Where(member => member.Key is not ("SceneToLoadOnReady" or "LogLevel" or "AppleStoreId"))
            .SelectMany(member => Texts(member.Value))
            .ToList();
        // Assert.All passes on an empty list, so this makes sure something was found.
        Assert.NotEmpty(ids);
        Assert.All(ids, id => Assert.StartsWith("placeholder-", id));
    }

    /// <summary>
    /// Walks objects and arrays to any depth and yields their strings; numbers, booleans and nulls
    /// yield nothing.
    /// </summary>
    private static IEnumerable<string> Texts(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Texts(member.Value)),
        JsonArray items => items.SelectMany(Texts),
        JsonValue value when value.GetValueKind() == JsonValueKind.String => [value.GetValue<string>()],
        _ => [],
    };
}
