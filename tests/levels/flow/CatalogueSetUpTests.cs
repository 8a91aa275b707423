/*
 * Checks how the level service builds its catalogue from the built-in sets and the remote
 * settings, and what it answers when ids, levels or saved progress do not match. A catalogue is
 * written as text, with sets parted by bars and level ids by blanks, and run.Catalogue gives the
 * result back in the same form. Settings go in as JSON when the run is created, so each test needs
 * a run of its own.
 */
using System.Text.Json;
using TavoGames.LevelSystem;
using TavoGames.SaveSystem;

namespace Quillmere.Tests.Levels;

public sealed class CatalogueSetUpTests
{
    /// <summary>
    /// Six levels in three sets. The remote list can choose from these but cannot add to them.
    /// </summary>
    private const string Full = "A: a1 a2 a3 | B: b1 b2 | C: c1";

    [Theory]
    [InlineData("[{'levelSetId':'B','levels':[{'levelId':'b2'},{'levelId':'x'},{'levelId':'b1'},{'levelId':'b2'}]},"
        + "{'levelSetId':'A','levels':[{'levelId':'a3'},{'levelId':'A1'},{'levelId':'c1'}]},"
        + "{'levelSetId':'B','levels':[]}]", "B: b2 b1 | A: a3", "Deserialization succeeded!")]
    [InlineData("[7,null,{'levelSetId':'A'},{'levelSetId':3,'levels':[]},{'levelSetId':'C','levels':'c1'},"
        + "{'levelSetId':'B','levels':[null,'b1',{'levelId':1},{},{'levelId':'b2'}]}]", "B: b2", "succeeded")]
    [InlineData("default", Full, "Deserialization failed!")]
    [InlineData("{'levelSetId':'A'}", Full, "Deserialization failed!")]
    [InlineData("", Full, "Something went terribly wrong!")]
    [InlineData("null", Full, "Something went terribly wrong!")]
    [InlineData("[]", Full, "Something went terribly wrong!")]
    [InlineData("[{'levelSetId':'A','levels':[]}]", Full, "No level sets remained")]
    [InlineData("[{'levelSetId':3,'levels':[{'levelId':'a1'}]},{'levels':[{'levelId':'a1'}]}]", Full, "No level sets")]
    public void TheRemoteListChoosesAndOrdersButNeverLeavesTheGameEmpty(string list, string expected, string logged)
    {
        // The list travels as a string inside the settings, so it is JSON within JSON. Single
        // quotes only keep the test rows readable.
        var activeLevelSetup = list.Replace('\'', '"');
        using var run = new LevelRun(Full, JsonSerializer.Serialize(new { activeLevelSetup }));

        var first = run.Levels.LevelSets[0];
        Assert.Equal(expected, run.Catalogue);
        Assert.True(run.Host.HasLogged(logged));
        // Only the first set of the resulting order starts unlocked, and play begins at its first
        // level.
        Assert.Equal([first], run.Levels.LevelSets.Where(set => !set.IsLocked));
        Assert.Equal((first, first.Levels[0]), (run.Levels.CurrentLevelSet, run.Levels.CurrentLevel));
        // Choosing from the list must not alter the built-in setup, which still holds 3 + 2 + 1
        // levels.
        Assert.Equal(6, run.Levels.MainLevelSetup.LevelSets.Sum(set => set.TotalLevelsCount));
    }

    [Theory]
    [InlineData("rateus", -1, "A: a1 a2 | B: b1", "a1 a2 b1")]
    [InlineData("rateus", 1, "A: a1 rateus a2 | B: b1", "a1 rateus a2 b1")]
    [InlineData("rateus", 50, "A: a1 a2 rateus | B: b1", "a1 a2 rateus b1")]
    [InlineData("other", 1, "A: a1 a2 | B: rateus b1", "a1 a2 rateus b1")]
    public void TheRateUsLevelGoesWhereTheSettingsSay(string id, int index, string sets, string levels)
    {
        using var run = new LevelRun(
            "A: a1 a2 | B: rateus b1", JsonSerializer.Serialize(new { RateUsLevelId = id, RateUsLevelIndex = index }));

        Assert.Equal((sets, levels), (run.Catalogue, string.Join(' ', run.Levels.Levels)));
    }

    [Fact]
    public void TheRateUsLevelLeavesEverySetThatHoldsIt()
    {
        using var run = new LevelRun("A: rateus a1 | B: rateus b1");

        Assert.Equal(("A: a1 | B: b1", "a1 b1"), (run.Catalogue, string.Join(' ', run.Levels.Levels)));
    }

    [Theory]
    [InlineData(0.8, 10, 13, 8, 18)]
    [InlineData(0.5, 5, 7, 2, 6)]
    [InlineData(3, 2, 3, 2, 5)]
    public void ThresholdsAddUpTheRoundedShares(double share, int inFirst, int inSecond, int second, int third)
    {
        using var run = new LevelRun(
            $"A: {Ids('a', inFirst)} | B: {Ids('b', inSecond)} | C: c1",
            JsonSerializer.Serialize(new { LevelSetUnlockMultiplier = share }));

        Assert.Equal([0, second, third], run.Levels.LevelSets.Select(set => set.LevelsRequiredToUnlock));

        static string Ids(char set, int count) => string.Join(' ', Enumerable.Range(1, count).Select(n => $"{set}{n}"));
    }

    [Fact]
    public void IdsMatchExactlyAndOnlyTheProgressKeysOverlookCapitalsAndBlanks()
    {
        using var run = new LevelRun("A: a1 a2 | B: b1");
        var levels = run.Levels;

        Assert.Equal((null, null, null), (levels.GetLevelByID("A1"), levels.GetLevelSetByID("a"),
            levels.GetLevelSetByLevelID("B1")));
        // Index lookups answer an unknown id with -1 and do not throw.
        Assert.Equal((-1, -1, false), (levels.GetLevelIndexByID("A1"), levels.GetLevelIndexWithinLevelSetByID("B1"),
            levels.IsLastLevelInLevelSet("A2")));
        Assert.True(run.Host.HasLogged("Can't find level with id: A1."));
        Assert.True(run.Host.HasLogged("Can't find level set with id: a."));

        levels.LoadLevelByIDs("A", "A1");
        run.Host.Step(3);
        Assert.Empty(run.Alive);

        // "A 1" is normalised to the same progress key as "a1", so completing this separate object
        // also completes the catalogue's level.
        new DefaultLevel { levelId = "A 1" }.Complete();
        Assert.Equal((true, 1), (levels.GetLevelByID("a1")?.IsCompleted, levels.GetCompletedLevelsCount()));
    }

    [Fact]
    public void WithoutAnyLevelTheServiceStillGetsReady()
    {
        using var run = new LevelRun(catalogue: "");

        Assert.Equal(("", false), (run.Levels.CurrentLevelID, run.Levels.IsLastLevel("")));
    }

    [Fact]
    public void ProgressOutlivesARestartEvenWhenTheSavedLevelHasGone()
    {
        using var folder = new TempFolder();
        // The first run has to be disposed before the second one opens the same folder.
        using (var first = new LevelRun(dataFolder: folder.Path))
        {
            first.Win("a1");
            first.Win("a2");
        }

        using (var second = new LevelRun("A: a1 a3 | B: b1", dataFolder: folder.Path))
        {
            Assert.Equal((2, 2), (second.Game.GamesStarted, second.Game.GamesWon));
            // Only completed levels still in the catalogue count: a1 does, a2 has gone.
            Assert.Equal(1, second.Levels.GetCompletedLevelsCount());
            Assert.Equal("B", second.Levels.GetLastUnlockedLevelSet()?.LevelSetID);
            // The saved id stays a2 and is not replaced by a level that exists, so the current
            // level is null, its index -1 and there is no next level.
            Assert.Equal("a2", Scenes.Find<SaveService>()!.Get("Tavo.LevelService.CurrentLevelID", ""));
            Assert.Equal(("a2", null), (second.Levels.CurrentLevelID, second.Levels.CurrentLevel));
            Assert.Equal((-1, null), (second.Levels.GetCurrentLevelIndex(), second.Levels.NextLevel));
        }
    }
}
