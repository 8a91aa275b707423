namespace Quillmere.Engine;

/// <summary>
/// A change over time. It plays from the next tween update on, so it can be set up first (see
/// <see cref="TweenSetup"/>). Deactivating an object does not stop its tweens, but a tween whose target or id has
/// been destroyed ends without another callback.
/// </summary>
public abstract partial class Tween
{
    /// <summary>As a number of loops: without end.</summary>
    public const int Endless = -1;

    private bool isCompleting;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        Tweens.Add(this);
    }

    /// <summary>What the tween changes. Like <see cref="Id"/>, it is a key for <see cref="Tweens.Kill"/>.</summary>
    internal object? Target { get; set; }

    internal object? Id { get; set; }

    /// <summary>The length of one loop, in seconds.</summary>
    internal float Duration { get; private protected set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>False once it has been killed, which by default completing does too.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !isPaused && !IsComplete;

    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? StepCompleted { get; set; }
    internal Action? Completed { get; set; }
    internal Ease Ease { get; set; } = Tweens.DefaultEase;
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsSpeedBased { get; set; }
    internal bool IsRelative { get; set; }
    internal bool AutoKill { get; set; } = true;

    /// <summary>Whether a sequence drives it, and not the clock.</summary>
    internal bool IsNested { get; set; }

    internal virtual float Delay { get; set; }
    internal double FullDuration => Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool IsOrphaned =>
        Target is IDestroyable { IsDestroyed: true } || Id is IDestroyable { IsDestroyed: true };

    public void Play() => isPaused = false;

    public void Pause() => isPaused = true;

    /// <summary>Goes back to the start, before the delay, and pauses there.</summary>
    public void Rewind()
    {
        Pause();
        clock = 0;
        MoveTo(BeforeStart);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, with the callbacks. An endless tween has none and plays on.</summary>
    public void Complete()
    {
        // The update callback runs on the way, and may itself ask for completion.
        if (Loops >= 0 && !IsComplete && !isCompleting)
        {
            isCompleting = true;
            MoveTo(double.PositiveInfinity);
            isCompleting = false;
        }
    }

    public void Kill(bool complete = false)
    {
        if (complete && isCompleting)
        {
            // Dying now would cut short the completion that is under way.
            AutoKill = true;
            IsAlive &= !IsComplete;
            return;
        }

        if (complete)
        {
            Complete();
        }

        IsAlive = false;
    }
}
