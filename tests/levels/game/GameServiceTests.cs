/*
 * Checks what the game service writes to the log and to analytics, first when settings carry event
 * tokens and then when the saved level id is not in the catalogue.
 */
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

    [Fact]
    public void AResultIsReportedUnderTheSavedIdThoughTheCatalogueHasLostIt()
    {
        using var run = new LevelRun();
        // No level is loaded, so the service has only the saved id to go by.
        run.Levels.SetLevelID("gone");

        run.Game.StartGame();
        run.Game.WinGame();

        // Taking the last two records keeps earlier progression events out of the comparison. An
        // id without a place in the catalogue is reported with index -1.
        var reported = run.Boot.Events("progression")[^2..].Select(record =>
            $"{record!["progressionStatus"]} {record["progression01IntValue"]} {record["progression01StringValue"]}");
        Assert.Equal(["Start -1 gone", "Complete -1 gone"], reported);
        Assert.True(run.Host.HasLogged("Can't find level with id: gone."));
    }
}
