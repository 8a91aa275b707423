namespace TavoGames.Framework;

/// <summary>
/// Carries the timers of every <see cref="ExpBackoff"/>. It belongs on an object that lives for the whole run.
/// </summary>
public sealed class ExponentialBackoff : Component
{
    internal const string TAG = "ExponentialBackoff";

    /// <summary>The one that woke last. The framework's root object carries one.</summary>
    internal static ExponentialBackoff Instance => Run.State<Latest>().Instance!;

    public static ExpBackoff CreateExpBackoff(Action callback, string name) => new([0, 1, 2, 4, 8, 16], callback, name);

    protected override void OnWake() => Run.State<Latest>().Instance = this;

    private sealed class Latest
    {
        public ExponentialBackoff? Instance;
    }
}
