namespace TavoGames.Framework;

/// <summary>Carries the timers of every <see cref="ExpBackoff"/>, on an object that lives for the whole run.</summary>
public sealed class ExponentialBackoff : Component
{
    internal const string TAG = "ExponentialBackoff";

    /// <summary>The one that woke last; if no scene has brought one, it is made now.</summary>
    internal static ExponentialBackoff Instance
    {
        get
        {
            if (!Run.State<Latest>().Instance.IsAlive())
            {
                Scenes.KeepAcrossLoads(new SceneObject(TAG).Add<ExponentialBackoff>().SceneObject);
            }

            return Run.State<Latest>().Instance!;
        }
    }

    public static ExpBackoff CreateExpBackoff(Action callback, string name) => new([0, 1, 2, 4, 8, 16], callback, name);

    protected override void OnWake() => Run.State<Latest>().Instance = this;

    private sealed class Latest
    {
        public ExponentialBackoff? Instance;
    }
}
