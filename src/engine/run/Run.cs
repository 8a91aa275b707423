namespace Quillmere.Engine;

/// <summary>
/// One run of a game, and the owner of all its state. The engine's static classes and the game's class-wide fields
/// only look things up in <see cref="Current"/>, so two runs in one process share nothing.
/// </summary>
public sealed partial class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly Dictionary<Type, object> states = [];
    private readonly MainThread mainThread = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private bool isDisposed;

    public Run(GameDefinition game, IHost host, int seed)
    {
        Game = game;
        Host = host;
        Random = new Random(seed);
        MakeCurrent();
    }

    /// <summary>The run that this thread is working for.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("No run is active on this thread.");

    internal GameDefinition Game { get; }
    public IHost Host { get; }
    public InputQueue Input { get; } = new();
    public bool IsPaused { get; private set; }

    internal Random Random { get; }
    internal ClockState Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>
    /// The current run's one instance of <typeparamref name="T"/>, made on first use and, if it is disposable,
    /// disposed with the run. This is where anything class-wide lives.
    /// </summary>
    public static T State<T>() where T : class, new()
    {
        var states = Current.states;
        if (!states.TryGetValue(typeof(T), out var state))
        {
            states[typeof(T)] = state = new T();
        }

        return (T)state;
    }

    internal void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    /// <summary>Opens the scene of that name, or else the game's first.</summary>
    public void Start(string? scene = null)
    {
        MakeCurrent();
        Scenes.Open(scene ?? Game.Scenes[0].Path, LoadMode.Alone);
        Game.OnStarted?.Invoke();
    }

    /// <summary>Has the main thread do something in the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => mainThread.Post(_ => action(), null);

    /// <summary>Sends the game to the background, where its time stands still, or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        MakeCurrent();
        if (paused)
        {
            Input.LetGoOfEverything();
            State<AudioMixer>().FadeOut(Host.Audio);
        }

        IsPaused = paused;
        Lifecycle.Broadcast(paused ? Callback.FocusLost : Callback.FocusGained);
        Lifecycle.Broadcast(paused ? Callback.Paused : Callback.Resumed);
        Preferences.Save();
    }

    /// <summary>
    /// Ends the run: the pause comes first, so that the game can save, then the quit and the teardown.
    /// </summary>
    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        MakeCurrent();
        SetPaused(true);
        Lifecycle.Broadcast(Callback.Quit);
        Scenes.CloseAll();
        Preferences.Save();
        foreach (var state in states.Values.OfType<IDisposable>().Reverse().ToList())
        {
            state.Dispose();
        }

        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext is MainThread ? null : outerContext);
    }
}
