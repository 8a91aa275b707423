/*
 * Registers with the controller that serves T when enabled, then takes the level through set-up,
 * start and outcome. InitializeLevel prepares mechanics, hints and question text, and launches a
 * sequence that starts the game and, after the start delay, the level. StartLevel, WinLevel,
 * FailLevel and SkipLevel share one shape: a flag lets the body run once, then come the subclass
 * hook, the designer event and LevelService, in that order. An outcome then takes the hints away
 * and may schedule a change of game state.
 */
using TavoGames.GameSystem;
using TavoGames.Quillmere;

namespace TavoGames.LevelSystem;

/// <summary>
/// The component on a level's root. It sets the level up and starts it, and turns its outcome into saved progress,
/// feedback, events and, after a delay, the game state. Win, fail and skip each happen at most once, but none rules out
/// another. Mechanics never call it: the template wires their verdicts to it.
/// </summary>
public abstract partial class BaseLevelHandler<T> : Component, ILevelHandler<ILevel> where T : BaseLevel
{
    public WorldText? questionText;
    /// <summary>
    /// Seconds between the start of the game and the start of the level.
    /// </summary>
    public float startDelay;

    // Whether each outcome is passed on to the game state, and how many seconds later.
    public bool winGame = true;
    public bool failGame = true;
    public bool skipGame = true;
    public float winGameDelay;
    public float failGameDelay;
    public float skipGameDelay;

    private readonly DesignerEvent onLevelInitialized = new();
    private readonly DesignerEvent onLevelStarted = new();
    private readonly DesignerEvent onLevelWon = new();
    private readonly DesignerEvent onLevelFailed = new();
    private readonly DesignerEvent onLevelSkipped = new();
    private readonly DesignerEvent onHintShown = new();
    private LevelService? levelService;

    public DesignerEvent OnLevelInitialized => onLevelInitialized;
    public DesignerEvent OnLevelStarted => onLevelStarted;
    public DesignerEvent OnLevelWon => onLevelWon;
    public DesignerEvent OnLevelFailed => onLevelFailed;
    public DesignerEvent OnLevelSkipped => onLevelSkipped;
    public DesignerEvent OnHintShown => onHintShown;

    public bool IsLevelInitilized { get; private set; }
    public bool IsLevelStarted { get; private set; }
    public bool IsLevelWon { get; private set; }
    public bool IsLevelFailed { get; private set; }
    public bool IsLevelSkipped { get; private set; }

    public float StartDelay => startDelay;
    public ILevelHandler<ILevel>? LevelHandler { get; set; }
    public List<IMechanic> Mechanics { get; private set; } = [];

    /// <summary>The catalogue's entry for this level, from the moment the level comes alive.</summary>
    public T Level { get; set; } = null!;

    /// <summary>
    /// Callers that know only ILevel come through here. Setting a level that is not a T throws
    /// InvalidCastException.
    /// </summary>
    ILevel? ILevelHandler<ILevel>.Level { get => Level; set => Level = (T)value!; }

    private LevelService LevelService => levelService ??= Tavo.Require<LevelService>();

    public void InitializeLevel(ILevel? level)
    {
        if (IsLevelInitilized)
        {
            return;
        }

        // Set before the work, so that a call made from a hook or listener returns at the guard
        // instead of setting up twice.
        IsLevelInitilized = true;
        // A level passed in wins over the service's current one. A level of another type fails at
        // the cast, and only a null from both reaches the throw.
        Level = (T?)(level ?? LevelService.CurrentLevel)
            ?? throw new InvalidOperationException($"\"{SceneObject}\" came alive while there is no current level.");
        InitializeMechanics();
        InitializeHints();
        questionText?.Text = Level.LevelQuestion;
        HideLevelCompleteTick();

        // Mechanics, hints and Level are in place by now, so the hook and the listeners can use
        // them.
        LevelInitialized();
        onLevelInitialized.Invoke();
        LevelService.LevelInitialized(Level);
        StartSequence(StartGameThenLevel());
    }

    public void StartLevel()
    {
        // A call from outside may come before the sequence's own. With a startDelay of 2, a call
        // after one second starts the level, and the sequence's call a second later ends here.
        if (IsLevelStarted)
        {
            return;
        }

        IsLevelStarted = true;
        LevelStarted();
        onLevelStarted.Invoke();
        LevelService.LevelStarted(Level);
    }

    public void WinLevel()
    {
        if (IsLevelWon)
        {
            return;
        }

        IsLevelWon = true;
        // Comes before the hook, the event and the service, so all three run after the level has
        // been told it is complete.
        Level.Complete();
        LevelWon();
        onLevelWon.Invoke();
        LevelService.LevelWon(Level);
        // Disappear also makes a hint invalid, so RemainingHintCount falls to 0 and ShowHint finds
        // nothing more to offer.
        HideAllHints();
        Celebrate();
        if (winGame)
        {
            // The service is looked up when the delay ends, not now; if there is none by then,
            // nothing happens.
            After(winGameDelay, () => Tavo.GetService<GameService>()?.WinGame());
        }
    }

    public void FailLevel()
    {
        if (IsLevelFailed)
        {
            return;
        }

        // Unlike a win or a skip, a failure does not call Level.Complete.
        IsLevelFailed = true;
        LevelFailed();
        onLevelFailed.Invoke();
        LevelService.LevelFailed(Level);
        HideAllHints();
        if (playLevelFailedFeedbackParticles)
        {
            PlayLevelFailedFeedbackParticles(levelFailedParticlesDelay);
        }

        if (failGame)
        {
            After(failGameDelay, () => Tavo.GetService<GameService>()?.FailGame());
        }
    }

    /// <summary>Gives the level up. It counts as completed all the same.</summary>
    public void SkipLevel()
    {
        if (IsLevelSkipped)
        {
            return;
        }

        IsLevelSkipped = true;
        Level.Complete();
        LevelSkipped();
        onLevelSkipped.Invoke();
        LevelService.LevelSkipped(Level);
        HideAllHints();
        if (skipGame)
        {
            After(skipGameDelay, () => Tavo.GetService<GameService>()?.SkipGame(true));
        }
    }

    public void ReloadLevel() => LevelService.ReloadLevel();

    public void ReloadLevelDelayed(float delay = 0) => After(delay, ReloadLevel);

    /// <summary>
    /// The hooks are empty, so a subclass overrides just those it needs and need not call the base.
    /// </summary>
    protected virtual void LevelInitialized() { }

    protected virtual void LevelStarted() { }

    protected virtual void LevelWon() { }

    protected virtual void LevelFailed() { }

    protected virtual void LevelSkipped() { }

    protected virtual void HintShown() { }

    protected override void OnEnable()
    {
        LevelHandler = this;
        // T alone picks the controller, so a level type without one stops here with an exception.
        var controller = LevelService.GetControllerByLevelType<T>()
            ?? throw new InvalidOperationException($"No level controller serves {typeof(T).Name}.");
        controller.RegisterCurrentLevelHandler(LevelHandler);
    }

    /// <summary>
    /// Disabling the object during the start delay also stops StartGameThenLevel, which then does
    /// not reach StartLevel.
    /// </summary>
    protected override void OnDisable() => StopAllSequences();

    private void InitializeMechanics()
    {
        Mechanics = SceneObject.GetAllInChildren<IMechanic>();
        if (Mechanics.Count == 0)
        {
            Log.Info("No mechanics found in the level!");
        }

        // Runs after the list is stored, so a mechanic can already find its siblings in Mechanics.
        Mechanics.ForEach(mechanic => mechanic.InitializeMechanic());
    }

    private IEnumerable<Wait> StartGameThenLevel()
    {
        yield return Wait.EndOfFrame;
        Tavo.Require<GameService>().StartGame();
        yield return Wait.Seconds(StartDelay);
        StartLevel();
    }
}
