/*
 * Keeps one component of each type T for a run, in a State that Run holds and the static members
 * share. Instance finds or adds the component when none is alive, and one that wakes by itself
 * comes in through OnWake; both paths end in BecomeInstance. Destroying the instance or quitting
 * sets IsShuttingDown, after which Instance gives null and creates nothing.
 */
namespace TavoGames.Utilities;

/// <summary>A component of which there is one a run, found or created on demand.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    public static bool IsInitialized => Shared.IsInitialized;

    /// <summary>True for good once the instance has been destroyed or the application has begun to quit.</summary>
    public static bool IsShuttingDown => Shared.IsShuttingDown;

    public static bool HasInstance => Shared.Instance.IsAlive() && !IsShuttingDown;

    public static T? Instance
    {
        get
        {
            if (IsShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }

            lock (Shared.Lock)
            {
                if (!Shared.Instance.IsAlive())
                {
                    var found = Scenes.Find<T>() ?? Scenes.Active.Add($"{typeof(T).FullName} (Singleton)").Add<T>();
                    // If waking has already registered the component, this repeats the assignment
                    // but not Init.
                    found.BecomeInstance();
                }

                return Shared.Instance;
            }
        }
    }

    private static State Shared => Run.State<State>();

    public static T? Instantiate() => Instance;

    protected virtual void Init() { }

    protected virtual void DeInit() { }

    protected sealed override void OnWake()
    {
        if (Shared.Instance.IsAlive() && Shared.Instance != this)
        {
            Log.Error($"Another instance of {GetType().FullName} already exists! Destroying self...");
            Remove();
            return;
        }

        BecomeInstance();
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too, and must not shut down the real instance.
        if (Shared.Instance == this)
        {
            // Comes first, so DeInit already gets null from Instance.
            ShutDown();
            DeInit();
        }
    }

    protected override void OnAppQuit() => ShutDown();

    private static void ShutDown() => (Shared.IsShuttingDown, Shared.IsInitialized) = (true, false);

    private void BecomeInstance()
    {
        // Set before Init, so that code there can read Instance without starting another search.
        Shared.Instance = (T)this;
        if (!IsInitialized)
        {
            Shared.IsInitialized = true;
            Init();
        }
    }

    private sealed class State
    {
        public Lock Lock { get; } = new();
        public T? Instance { get; set; }
        public bool IsInitialized { get; set; }
        public bool IsShuttingDown { get; set; }
    }
}
