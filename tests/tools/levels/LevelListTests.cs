/*
 * Prints the level list with the command, removes the first level from the JSON and boots a game
 * with the result, which must then play the catalogue without that level and without the rate-us
 * level, in unchanged order.
 */
using System.Text.Json.Nodes;
using Quillmere.Tools;

namespace Quillmere.Tests.Tools;

public class LevelListTests
{
    [Fact]
    public void TheListRearrangedAndSentBackRearrangesTheGame()
    {
        var output = new StringWriter();
        Assert.Equal(0, LevelListCommand.Create().Parse([]).Invoke(new() { Output = output }));
        var list = JsonNode.Parse(output.ToString())!;
        list[0]!["levels"]!.AsArray().RemoveAt(0);

        using var game = TestGame.Boot(settings => settings.activeLevelSetup = list.ToJsonString());

        var catalogue = game.Levels.MainLevelSetup.LevelSets.SelectMany(set => set.Levels)
            .Select(level => level.LevelID);
        Assert.Equal(
            catalogue.Skip(1).Except([game.Levels.RateUsLevelId]), game.Levels.Levels.Select(level => level.LevelID));
    }
}
