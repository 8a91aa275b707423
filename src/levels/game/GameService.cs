/*
 * Moves the game between its states and keeps saved totals of games started, won, failed and
 * skipped. Starting or ending a game first updates its counter, then writes the state, which
 * raises the change event, and last reports to the framework. Pausing and resuming only write the
 * state. The level in a report comes from the level service, which must exist by then.
 */
using Quillmere.Sdks;
using TavoGames.DataSystem;
using TavoGames.Framework;
using TavoGames.LevelSystem;
using TavoGames.SaveSystem;

namespace TavoGames.GameSystem;

/// <summary>
/// Holds the game state, counts the games played, and reports each level's start and result to the framework. Any
/// state may follow any other.
/// </summary>
public sealed class GameService : BaseService<GameService>
{
    /// <summary>
    /// Written through CurrentGameState, so that listeners hear of each change.
    /// </summary>
    private GameState currentGameState;

    [SavedAs("Tavo.GameService.GamesStarted")]
    private int gamesStarted;

    [SavedAs("Tavo.GameService.GamesWon")]
    private int gamesWon;

    [SavedAs("Tavo.GameService.GamesFailed")]
    private int gamesFailed;

    [SavedAs("Tavo.GameService.GamesSkipped")]
    private int gamesSkipped;

    /// <summary>Raised by every write of the state, even of the one it already has.</summary>
    public event Action<GameState>? OnGameStateChanged;

    public override int ExecutionOrder => -999;

    public GameState CurrentGameState
    {
        get => currentGameState;
        set
        {
            // Stored before the event is raised, so a listener that reads the state back sees the
            // new one.
            currentGameState = value;
            OnGameStateChanged?.Invoke(value);
        }
    }

    public int GamesStarted => gamesStarted;
    public int GamesWon => gamesWon;
    public int GamesFailed => gamesFailed;
    public int GamesSkipped => gamesSkipped;

    public bool IsGamePlaying => currentGameState == GameState.Playing;
    public bool IsGamePaused => currentGameState == GameState.Paused;
    public bool IsGameWon => currentGameState == GameState.Won;
    public bool IsGameFailed => currentGameState == GameState.Failed;
    public bool IsGameSkipped => currentGameState == GameState.Skipped;

    private static LevelService Levels => Tavo.Require<LevelService>();

    public override void Initialize() => InitGame();

    /// <summary>
    /// Can be called again to return to Ready; the saved counters are left alone. The rest only
    /// logs the configured reach-level events, with their ids masked.
    /// </summary>
    public void InitGame()
    {
        CurrentGameState = GameState.Ready;

        var reachLevelEvents = TavoFrameworkHandler.Instance.FrameworkSettings.AdjustKeys.ReachLevelEvents;
        Log.Info($"TOTAL REACHED LEVELS KEY  COUNT: {reachLevelEvents.Count}");
        foreach (var entry in reachLevelEvents)
        {
            Log.Info($"LEVEL INDEX:{entry.levelIndex} EVENT ID:{Secrets.Mask(entry.eventId.Value)}");
        }
    }

    public void StartGame()
    {
        // Counter and new-user flag change before the state does, so listeners to Playing already
        // see both updated.
        gamesStarted++;
        Tavo.GetService<DataService>()?.IsNewUser = false;
        CurrentGameState = GameState.Playing;
        // The index is -1 when the current id is not in the working catalogue.
        TavoFramework.OnGameStarted(Levels.GetCurrentLevelIndex(), Levels.CurrentLevelID, "");
    }

    public void PauseGame() => CurrentGameState = GameState.Paused;

    /// <summary>
    /// Goes back to Playing without StartGame, so a resumed game is neither counted nor reported as
    /// a new one.
    /// </summary>
    public void ResumeGame() => CurrentGameState = GameState.Playing;

    public void WinGame() => EndGame(GameState.Won, ref gamesWon);

    public void FailGame() => EndGame(GameState.Failed, ref gamesFailed);

    /// <param name="isGameStarted">Makes no difference.</param>
    public void SkipGame(bool isGameStarted) => EndGame(GameState.Skipped, ref gamesSkipped, status: "skipped");

    /// <summary>
    /// The counter is passed by reference so that one method serves all three endings. Only Won is
    /// reported as a success; a fail and a skip both report false, and the status text "skipped"
    /// tells them apart.
    /// </summary>
    private void EndGame(GameState result, ref int counter, string status = "")
    {
        counter++;
        CurrentGameState = result;
        // The level is read after the listeners have run, so the report names whichever level is
        // current by then.
        TavoFramework.OnGamePlayed(
            Levels.GetCurrentLevelIndex(), Levels.CurrentLevelID, result == GameState.Won, status, canShowAd: true);
    }
}
