/*
 * Checks how levels are loaded, preloaded, cancelled and released, and which events and log lines
 * report it. Loading spreads over several host steps, so a test starts a load, may interfere
 * before stepping, and then looks at the result. The run records template loads and releases in
 * order and lists the levels that are alive, which shows both repeated loads and templates that
 * are never given back.
 */
using TavoGames.GameSystem;
using TavoGames.LevelSystem;

namespace Quillmere.Tests.Levels;

public sealed class LevelLoadingTests : IDisposable
{
    private readonly LevelRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheNextLevelIsPreloadedAndTheWalkCrossesSetsAndEndsAtTheLast()
    {
        run.Open("a1");
        // Opening a1 also loads a2 ahead of time.
        Assert.Equal(["a1", "a2"], run.Loads);

        foreach (var (set, level) in new[] { ("A", "a2"), ("B", "b1") })
        {
            run.Levels.LoadNextLevel();
            run.Host.Step(2);
            Assert.Equal([level], run.Alive);
            Assert.Equal((set, level), (run.Levels.CurrentLevelSetID, run.Levels.CurrentLevelID));
            run.Host.Step();
        }

        // There is no level after b1. The current one is still unloaded, but its id stays as the
        // saved position.
        run.Levels.LoadNextLevel();
        run.Host.Step(2);
        Assert.Equal((null, "b1"), (run.Levels.CurrentLevelHandler, run.Levels.CurrentLevelID));
        // Each template appears once, so a preloaded level is played from its preload and not
        // loaded again, and every load is matched by a release in the same order.
        Assert.Equal(["a1", "a2", "b1"], run.Loads);
        Assert.Equal(run.Loads, run.Releases);
    }

    [Fact]
    public void UnloadingWhileLoadingCancelsAndReloadingMakesOnlyOneLevel()
    {
        run.Levels.LoadLevelByIDs("A", "a1");
        // No step has run yet, so both the level and its preloaded successor are still loading.
        // Both must be released.
        run.Levels.UnloadLevels();
        run.Host.Step(3);
        Assert.Empty(run.Alive);
        Assert.Equal(["a1", "a2"], run.Releases);

        run.Levels.LoadCurrentLevel();
        // The reload replaces a load that is still under way. That is the second cancellation
        // counted below, after the one caused by unloading.
        run.Levels.ReloadLevel();
        run.Host.Step(3);
        Assert.Equal(["a1"], run.Alive);
        Assert.Equal(2, run.Host.Logged.Count(entry => entry.Contains("Level loading cancelled!")));
    }

    [Fact]
    public void APreloadReleasedAndStartedAgainIsReportedCancelledThenSucceeded()
    {
        run.Levels.LoadLevelByIDs("A", "a1");
        run.Levels.UnloadLevels();
        // The second request arrives before the cancelled one has been reported. The old preload
        // must not pass for the new one, hence one line of each kind.
        run.Levels.LoadLevelByIDs("A", "a1");
        run.Host.Step(3);

        Assert.Equal(["a1"], run.Alive);
        Assert.Equal((1, 1), (Count("Level preloading cancelled!"), Count("Level preloading succeeded!")));

        int Count(string line) => run.Host.Logged.Count(entry => entry.Contains(line));
    }

    [Fact]
    public void AControllerGoneWhileItsLevelLoadedBringsNothingAlive()
    {
        var loaded = 0;
        run.Levels.OnLevelLoaded += _ => loaded++;
        // The controller is destroyed before the first step, so the load finishes with no owner to
        // bring the level to life.
        run.Levels.LoadLevelByIDs("A", "a1");
        ((Component)run.Levels.CurrentLevelController!).SceneObject.Destroy();
        run.Host.Step(3);

        Assert.Equal((0, 0), (run.Alive.Count, loaded));
        Assert.True(run.Host.HasLogged("Level loading cancelled!"));
    }

    [Fact]
    public void AtTheLastLevelTheNextControllerPreloadsTheLevelItStillHolds()
    {
        run.Open("a1");
        run.Levels.LoadLevelByIDs("B", "b1");
        run.Host.Step(3);

        Assert.Equal(["b1"], run.Alive);
        Assert.True(run.Host.HasLogged("Next level is null. Can not load level!"));
        // One success is a2, preloaded while a1 was open. The other comes at b1, where no next
        // level replaces the one the controller holds.
        Assert.Equal(2, run.Host.Logged.Count(entry => entry.Contains("Level preloading succeeded!")));
    }

    [Fact]
    public void AnUnknownIdDoesNotBringBackTheLevelBefore()
    {
        var unloads = 0;
        run.Levels.OnLevelUnLoaded += _ => unloads++;
        run.Open("a1");

        // The failed request still unloads a1. The later unload then finds nothing, so the event
        // is heard once.
        run.Levels.LoadLevelByIDs("A", "gone");
        run.Host.Step(3);
        run.Levels.UnloadCurrentLevel();

        Assert.Empty(run.Alive);
        Assert.Equal(1, unloads);
    }

    [Theory]
    [InlineData("missing", "Level prefab is null!\nCan't load level!")]
    [InlineData("invalid", "Level addressable prefab is not valid!\nCan't load level!")]
    [InlineData("broken", "Level loading failed!")]
    public void ALevelThatCannotBeLoadedIsReported(string template, string logged)
    {
        var (level, failed) = (run.Levels.Levels[0], new List<BaseLevel?>());
        // The prefab is swapped after start-up, which works because it is read when the level is
        // loaded. The last arm stands for "broken", whose factory throws during the load.
        level.levelPrefab = template switch
        {
            "missing" => null,
            "invalid" => new("", null),
            _ => new("a1", () => throw new InvalidDataException("torn picture")),
        };
        run.Levels.OnLevelLoadingFailed += failed.Add;

        run.Levels.LoadLevelByIDs("A", "a1");
        run.Host.Step(3);

        Assert.Equal([level], failed);
        Assert.True(run.Host.HasLogged(logged));
        // Only the throwing factory also logs its exception as an error. The other two cases are
        // caught before any load starts.
        if (template == "broken")
        {
            run.Host.ExpectError("torn picture");
        }
    }

    [Fact]
    public void ATemplateWithoutAHandlerIsReportedLoadedButNeverComesAlive()
    {
        var heard = new List<string>();
        run.Levels.OnLevelLoaded += level => heard.Add($"loaded {level}");
        run.Levels.OnLevelInitialized += level => heard.Add($"initialised {level}");
        run.Levels.Levels[0].levelPrefab = new("bare", () => new Template("bare", _ => { }));

        run.Levels.LoadLevelByIDs("A", "a1");
        run.Host.StepSeconds(1);

        // The loaded event does not prove that a level can be played: without a handler there is
        // no initialisation, and the game stays in Ready.
        Assert.Equal(["loaded a1"], heard);
        Assert.True(run.Host.HasLogged("Level handler is null! Did you forget to assign a level handler"));
        Assert.Equal((GameState.Ready, 0), (run.Game.CurrentGameState, run.Game.GamesStarted));
    }

    [Fact]
    public void ALevelOfATypeWithoutAControllerFallsBackToTheDefaultOne()
    {
        // The new type borrows the prefab of the level it replaces, so only the choice of
        // controller differs.
        run.Levels.Levels[0] = new BonusLevel { levelId = "a1", levelPrefab = run.Levels.Levels[0].LevelPrefab };

        Assert.IsType<BonusLevel>(run.Open("a1").Level);
        Assert.True(run.Host.HasLogged("Current level controller is null. Trying default level controller."));
    }

    private sealed class BonusLevel : DefaultLevel;
}
