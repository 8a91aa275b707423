/*
 * Checks that progress reaches the disk while the game runs, without a clean shutdown. Each test
 * plays in a temporary folder, lets three seconds pass and starts a second run on that folder
 * while the first is still undisposed.
 */
namespace Quillmere.Tests.Levels;

public sealed class KeptProgressTests
{
    [Fact]
    public void AWinAndASkipSurviveAKillSecondsLater()
    {
        using var folder = new TempFolder();
        // With a share of 0.5, set B needs one of A's two levels, so the first win already unlocks
        // it.
        var killed = new LevelRun("A: a1 a2 | B: b1", """{ "LevelSetUnlockMultiplier": 0.5 }""", folder.Path);
        killed.Win("a1");
        killed.Open("a2").SkipLevel();
        killed.Host.StepSeconds(3);

        // The first run is never disposed, as if its process had been killed. The next one reads what it left.
        using var next = new LevelRun(dataFolder: folder.Path);
        Assert.All(["a1", "a2"], id => Assert.True(next.Levels.GetLevelByID(id)!.IsCompleted, id));
        Assert.False(next.Levels.GetLevelSetByLevelID("b1")!.IsLocked);
    }

    [Fact]
    public void AWinThatNothingFollowsSurvivesAKillSecondsLater()
    {
        using var folder = new TempFolder();
        var killed = new LevelRun("A: a1 a2", dataFolder: folder.Path);
        // No later action follows that could cause another save, so the win has to be written by
        // itself.
        killed.Win("a1");
        killed.Host.StepSeconds(3);

        using var next = new LevelRun(dataFolder: folder.Path);
        Assert.True(next.Levels.GetLevelByID("a1")!.IsCompleted);
    }
}
