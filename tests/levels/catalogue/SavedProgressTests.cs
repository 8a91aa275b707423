/*
 * Checks how levels and level sets keep their progress in the save service, and how a set derives
 * its next and last completed level from it. Levels and sets are created directly, without a
 * catalogue, and reach the save service through the scene, so it is added before any of them is
 * used.
 */
using TavoGames.LevelSystem;
using TavoGames.SaveSystem;

namespace Quillmere.Tests.Levels;

public sealed class SavedProgressTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SaveService save = Scenes.Active.Add("Services").Add<SaveService>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Level 1", "level1")]
    [InlineData("Cats&Dogs", "cats%26dogs")]
    [InlineData("Café\t", "caf%c3%a9")]
    public void ProgressIsKeptUnderTheNormalisedId(string id, string key)
    {
        new DefaultLevel { levelId = id }.Complete();
        new LevelSet { levelSetId = id }.Unlock();

        // Each default is the opposite of the expected value, so a flag saved under another key
        // fails the test.
        Assert.True(save.Get($"com.tavogames.quillmere.levels.{key}.iscompleted", false));
        Assert.False(save.Get($"com.tavogames.quillmere.levelsets.{key}.islocked", true));
    }

    [Fact]
    public void AFlagOfTheWrongTypeReadsAsNoProgress()
    {
        save.Set("com.tavogames.quillmere.levels.a.iscompleted", "yes");

        Assert.False(new DefaultLevel { levelId = "a" }.IsCompleted);
        host.ExpectError("holds a String");
    }

    [Fact]
    public void TheNextLevelToPlayIsTheFirstOpenOneAndThenTheVeryFirst()
    {
        var set = new LevelSet();
        // A set without levels counts as completed, yet has no level to offer.
        Assert.Equal((true, null), (set.IsCompleted, set.GetNextLevelToPlay()));

        set.Levels = [.. "abc".Select(id => new DefaultLevel { levelId = $"{id}" })];
        set.Levels[0].Complete();
        set.Levels[2].Complete();
        // With a and c completed, b is the first open level, while c is the last completed one
        // although b before it is still open.
        Assert.Equal(("b", "c"), (set.GetNextLevelToPlay()?.LevelID, set.GetLastCompletedLevel()?.LevelID));
        Assert.Equal((false, 2), (set.IsCompleted, set.CompletedLevelsCount));

        set.Levels[1].Complete();
        // Once nothing is open, the choice wraps round to the first level.
        Assert.Equal((true, "a"), (set.IsCompleted, set.GetNextLevelToPlay()?.LevelID));
    }
}
