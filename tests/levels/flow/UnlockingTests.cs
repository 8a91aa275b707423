namespace Quillmere.Tests.Levels;

public sealed class UnlockingTests
{
    [Fact]
    public void EachWinOrSkipOpensAtMostOneEarnedSet()
    {
        using var run = new LevelRun("A: a1 a2 a3 a4 | B: b1 | C: c1", """{ "LevelSetUnlockMultiplier": 0.5 }""");
        var opened = new List<string>();
        run.Levels.OnLevelSetUnlocked += set => opened.Add(set.LevelSetID);

        run.Win("a1");
        run.Win("a1");
        Assert.Empty(opened);

        run.Win("a2");
        Assert.Equal(["B"], opened);

        run.Open("a3").SkipLevel();
        Assert.Equal(["B", "C"], opened);
        Assert.Equal(opened, run.Boot.Events("levelSet_unlocked").Select(sent => $"{sent?["levelSetId"]}"));
        Assert.DoesNotContain(run.Levels.LevelSets, set => set.IsLocked);
    }
}
