namespace Quillmere.Engine;

// How a time becomes loops, progress and callbacks.
public abstract partial class Tween
{
    private const double BeforeStart = -1;

    private double clock;
    private int loopsDone;
    private int moves;
    private bool isPaused;
    private bool hasCalledStarted;
    private bool hasBegun;

    /// <summary>Whether it has been moved past its start, and not back since.</summary>
    internal bool IsUnderWay { get; private set; }

    internal void Update()
    {
        if (IsOrphaned)
        {
            Kill();
        }
        else if (IsPlaying && !Standstill.Holds(Target))
        {
            clock += (IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * Math.Max(0, TimeScale);
            if (clock >= Delay - Clock.Tolerance)
            {
                MoveTo(Math.Max(0, clock - Delay));
            }
        }
    }

    /// <summary>Puts the tween at a time counted from the end of its delay. Going back completes nothing.</summary>
    internal void MoveTo(double time)
    {
        try
        {
            if (!IsAlive || IsOrphaned)
            {
                Kill();
            }
            else if (time < 0)
            {
                MoveBeforeStart();
            }
            else
            {
                MoveWithin(time);
            }
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    /// <summary>Reads the values that the tween starts from. Runs once, after the start callback.</summary>
    private protected virtual void Begin() { }

    /// <param name="progress">The eased progress through the current loop.</param>
    /// <param name="laps">How many whole incremental loops lie before it.</param>
    private protected abstract void Apply(float progress, int laps);

    /// <summary>Undoes the tween's effect, without callbacks.</summary>
    private protected virtual void Reset() => Apply(0, 0);

    private void MoveBeforeStart()
    {
        moves++;
        if (IsUnderWay)
        {
            Reset();
        }

        (loopsDone, IsComplete, IsUnderWay) = (0, false, false);
    }

    private void MoveWithin(double time)
    {
        var move = ++moves;
        if (!hasCalledStarted)
        {
            hasCalledStarted = true;
            Guarded.Call(Started);
            if (IsInterrupted())
            {
                return;
            }
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        IsUnderWay = true;
        var isAtEnd = time >= FullDuration - Clock.Tolerance;
        var loop = isAtEnd ? Loops - 1 : Duration > 0 ? (int)(time / Duration) : loopsDone;
        loopsDone = Math.Min(loopsDone, loop);
        IsComplete &= isAtEnd;

        // Every loop is played to its end, however long the frame, so that no step and no callback is skipped.
        while (loopsDone < loop)
        {
            Show(loopsDone++, 1);
            CallBack(StepCompleted);
            if (IsInterrupted())
            {
                return;
            }

            if (!PlaysBackwards(loopsDone))
            {
                Reset();
            }
        }

        Show(loop, isAtEnd || Duration == 0 ? 1 : (float)(time / Duration - loop));
        CallBack(Updated);
        if (isAtEnd && !IsInterrupted())
        {
            IsComplete = true;
            IsAlive = IsNested || !AutoKill;
            Guarded.Call(StepCompleted);
            Guarded.Call(Completed);
        }

        // A callback may have killed, rewound or completed this very tween.
        bool IsInterrupted() => !IsAlive || moves != move;

        void CallBack(Action? callback) => Guarded.Call(IsInterrupted() ? null : callback);
    }

    private bool PlaysBackwards(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private void Show(int loop, float fraction)
    {
        var t = PlaysBackwards(loop) ? 1 - fraction : fraction;
        Apply(Ease.Evaluate(t), LoopType == LoopType.Incremental ? loop : 0);
    }
}
