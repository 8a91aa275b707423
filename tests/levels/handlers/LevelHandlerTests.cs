/*
 * Checks a level from the moment its handler comes alive to its outcome: set-up, delays, saving,
 * reports, feedback and hints. Most tests set run.Dress first, which adjusts the handler, and then
 * open a level, so Dress has to be assigned before the level is loaded. Outcomes take effect in
 * two stages, with progress saved at once and the game state changed after a delay, and stepping
 * the host moves a test from one to the other.
 */
using TavoGames;
using TavoGames.DataSystem;
using TavoGames.GameSystem;
using TavoGames.LevelSystem;
using TavoGames.Quillmere;
using TavoGames.Quillmere.HintSystem;

namespace Quillmere.Tests.Levels;

public sealed class LevelHandlerTests : IDisposable
{
    private readonly LevelRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ALevelIsSetUpThenStartsTheGameAndAfterItsDelayItself()
    {
        var heard = new List<string>();
        run.Dress = handler => (handler.startDelay, handler.questionText) = (1, handler.SceneObject.Add<WorldText>());
        run.Levels.OnLevelInitialized += _ => heard.Add("initialised");
        run.Levels.OnLevelLoaded += _ => heard.Add("loaded");
        run.Levels.OnLevelStarted += _ => heard.Add("started");
        run.Game.OnGameStateChanged += state => heard.Add($"{state}");

        run.Levels.LoadLevelByIDs("A", "a2");
        // With a start delay of one second, the game is already Playing at 0.9 seconds while the
        // level itself starts only after that, before 1.1.
        run.Host.StepSeconds(0.9f);
        Assert.Equal(["initialised", "loaded", "Playing"], heard);
        run.Host.StepSeconds(0.2f);

        Assert.Equal("started", heard[^1]);
        Assert.Equal(("What is a2?", 2), (run.Handler.questionText!.Text, run.Handler.Mechanics.Count));
        Assert.Same(run.Handler.Level, run.Levels.CurrentLevelHandler!.Level);
        Assert.False(Tavo.Require<DataService>().IsNewUser);
    }

    [Fact]
    public void AHandlerThatComesAliveWithoutALevelSaysSo()
    {
        // An id outside the catalogue leaves the service without a current level.
        run.Levels.SetLevelID("gone");

        Scenes.Active.Add("stray").Add<DefaultLevelHandler>();

        run.Host.ExpectError("\"stray\" came alive while there is no current level.");
    }

    [Theory]
    [InlineData(GameState.Won, true, "Complete")]
    [InlineData(GameState.Failed, false, "Fail")]
    [InlineData(GameState.Skipped, true, "Fail")]
    public void AnOutcomeIsSavedAtOnceAndReportedOnceAfterItsDelay(GameState outcome, bool completes, string status)
    {
        run.Dress = handler => handler.winGameDelay = handler.failGameDelay = handler.skipGameDelay = 1;
        var handler = run.Open("a2");

        // The outcome is requested twice within the delay. The second request must neither be
        // counted nor reported.
        for (var i = 0; i < 2; i++)
        {
            (outcome == GameState.Skipped ? handler.SkipLevel : (Action)(() => run.Answer(outcome == GameState.Won)))();
        }

        // Still inside the delay: progress is already saved, but the game has not left Playing.
        Assert.Equal((completes, GameState.Playing), (handler.Level.IsCompleted, run.Game.CurrentGameState));
        run.Host.StepSeconds(2);

        Assert.Equal(outcome, run.Game.CurrentGameState);
        Assert.Equal(1, run.Game.GamesWon + run.Game.GamesFailed + run.Game.GamesSkipped);
        // Other progression records are filtered out, leaving the level's start and its single
        // outcome.
        var reports = run.Boot.Events("progression").FindAll(sent => $"{sent?["progression01"]}" == "level");
        Assert.Equal(["Start", status], reports.Select(sent => $"{sent?["progressionStatus"]}"));
        Assert.Contains("a2", reports[1]!.ToJsonString());
        Assert.Equal(outcome == GameState.Skipped, reports[1]!.ToJsonString().Contains("skipped"));
    }

    [Fact]
    public void AWinAfterAFailStillCelebrates()
    {
        run.Dress = handler =>
        {
            var sparks = handler.SceneObject.Add(new FeedbackParticleHandler
            {
                useCustomParticle = true,
                customParticle = new("sparks", root => root.Add<ParticleSystem>()),
            });
            // The same particle handler serves both lists, so a win plays it twice and leaves two
            // particle systems.
            handler.confettiFeedbackParticleHandlers = handler.levelWonFeedbackParticleHandlers = [sparks];
            handler.levelCompleteTick = handler.SceneObject.AddChild("tick").Add<SpriteRenderer>();
            // With failGame off, a wrong answer leaves the game in Playing, and the level can
            // still be won.
            handler.failGame = false;
        };
        var tick = run.Open("a1").levelCompleteTick!;

        run.Answer(correctly: false);
        // The tick must be fully transparent until the win fades it in.
        Assert.Equal((GameState.Playing, 0), (run.Game.CurrentGameState, tick.Color.A));

        run.Answer();
        run.Host.StepSeconds(0.5f);
        Assert.Equal((true, 1, Vector3.One), (run.Game.IsGameWon, tick.Color.A, tick.Transform.LocalScale));
        Assert.Equal(2, Scenes.FindAll<ParticleSystem>().Count);
        Assert.True(run.Host.HasLogged("RightAnswer"));
    }

    [Fact]
    public void ALevelThatIsLeftDuringItsWinDelayKeepsItsProgressButNotTheState()
    {
        run.Dress = handler => handler.winGameDelay = 1;
        run.Win("a1");

        // Unloading drops the pending state change, so no won game is counted. The completion was
        // saved when the answer came.
        run.Levels.UnloadLevels();
        run.Host.StepSeconds(2);

        Assert.Equal((true, 0), (run.Levels.Levels[0].IsCompleted, run.Game.GamesWon));
    }

    [Fact]
    public void HintsAreShownInOrderAGroupAsOneAndNoneAfterTheEnd()
    {
        var hints = new List<HintBase>();
        run.Dress = handler =>
        {
            var group = handler.SceneObject.AddChild("group").Add<MultipleHint>();
            group.hints = [Bubble(group.SceneObject), Bubble(group.SceneObject)];
            // The list holds five bubbles: two inside the group and three loose ones. The first
            // loose one is switched off before set-up and is not counted, which leaves one group
            // and two bubbles, or three hints.
            hints = [.. group.hints, .. Enumerable.Range(0, 3).Select(_ => Bubble(handler.SceneObject))];
            hints[2].SetActive(false);
        };
        var handler = run.Open("a1");
        Assert.Equal((3, "-----"), (handler.RemainingHintCount, Showing()));

        handler.ShowHint();
        Assert.Equal((2, "xx---"), (handler.RemainingHintCount, Showing()));
        handler.ShowHint();
        // The inactive third bubble is passed over, and hints shown earlier stay visible.
        Assert.Equal((1, "xx-x-"), (handler.RemainingHintCount, Showing()));

        run.Answer();
        handler.ShowHint();
        // The win hides all hints and sets the count to 0. The call after it shows nothing and
        // sends no third event.
        Assert.Equal((0, "-----"), (handler.RemainingHintCount, Showing()));
        Assert.Equal(["a1", "a1"], run.Boot.Events("hint_shown").Select(sent => $"{sent?["levelId"]}"));

        // Waits for the animations before reading, so each call also moves game time on by 0.3
        // seconds.
        string Showing()
        {
            run.Host.StepSeconds(0.3f);
            return string.Concat(hints.Select(hint => hint.SceneObject.IsActiveInHierarchy ? 'x' : '-'));
        }

        static TextHint Bubble(SceneObject parent) => parent.AddChild("bubble").Add<TextHint>();
    }

    [Fact]
    public void TheStateControllerActsAtOnceOrAfterItsDelayUnlessItIsGone()
    {
        var controller = run.Open("a1").SceneObject.Add<GameStateController>();

        // The fail acts at once, and the win still replaces it after 0.5 seconds. The skip is due
        // at 1 second, but the level is unloaded at 0.6, so it must not act.
        controller.FailGame(0);
        controller.WinGame(0.5f);
        controller.SkipGame(1);
        Assert.True(run.Game.IsGameFailed);

        run.Host.StepSeconds(0.6f);
        run.Levels.UnloadLevels();
        run.Host.StepSeconds(1);
        Assert.True(run.Game.IsGameWon);
    }
}
