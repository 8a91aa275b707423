namespace Quillmere.Tests.Levels;

public class GameServiceTests
{
    [Fact]
    public void TheReachLevelEventsAreLoggedWithoutTheirTokens()
    {
        using var run = new LevelRun(settings: """
            { "AdjustKeys": { "ReachLevelEvents": [{ "levelIndex": 9, "eventId": { "android": "s3cret" } }] } }
            """);

        Assert.True(run.Host.HasLogged("LEVEL INDEX:9 EVENT ID:****"));
        Assert.False(run.Host.HasLogged("s3cret"));
    }
}
