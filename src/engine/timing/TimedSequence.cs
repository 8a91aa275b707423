/*
 * Steps through an iterator of waits, with a stack so that a nested sequence finishes before the
 * one that yielded it goes on. Scheduler calls Resume with a point of the frame; once the current
 * wait is over, Advance moves the top iterator until a wait has yet to end. An empty stack means
 * finished or stopped.
 */
namespace Quillmere.Engine;

/// <summary>A running timed sequence: an iterator that is moved on whenever the wait it yielded has ended.</summary>
public sealed class TimedSequence
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    /// <summary>
    /// Its default counts as over, so the first Resume runs the first step unless a standstill
    /// holds the owner.
    /// </summary>
    private Wait wait;
    private int dueFrame;
    private double dueTime;

    internal TimedSequence(IEnumerable<Wait> steps, Component? owner)
    {
        Owner = owner;
        nesting.Push(steps.GetEnumerator());
    }

    public bool IsRunning => nesting.Count > 0;

    internal Component? Owner { get; }

    private double Now => wait.IsUnscaled ? Run.Current.Time.UnscaledTime : Run.Current.Time.Time;

    private bool IsWaitOver =>
        Clock.FrameCount >= dueFrame && Now >= dueTime - Clock.Tolerance && wait.Condition?.Invoke() != false;

    /// <summary>Stops the sequence where it is.</summary>
    public void Stop() => nesting.Clear();

    /// <summary>Goes on as far as it can from this point of the frame.</summary>
    internal void Resume(ResumePoint point)
    {
        try
        {
            if (!IsRunning || wait.Point != point)
            {
                return;
            }

            if (Standstill.Holds(Owner))
            {
                // The due time moves along with the clock, so the time left stays the same.
                dueTime += wait.IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
            }
            else if (IsWaitOver)
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void Advance()
    {
        while (nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The step may have called Stop and emptied the stack, where Pop would throw.
                nesting.TryPop(out _);
            }
            else if (IsRunning && steps.Current.Nested is { } nested)
            {
                // Pushing after a step stopped its own sequence would revive it, hence the
                // IsRunning test.
                nesting.Push(nested.GetEnumerator());
            }
            else
            {
                wait = steps.Current;
                dueFrame = Clock.FrameCount + wait.FrameCount;
                // Now reads the clock that wait selects, so wait is set first. Seconds(0.5f)
                // yielded at time 2 in frame 10 is due at 2.5, in frame 11 at the earliest.
                dueTime = Now + wait.Duration;
                if (wait.Point != ResumePoint.Update || !IsWaitOver)
                {
                    return;
                }
            }
        }
    }
}
