namespace TavoGames.Quillmere.Mechanics.TimerMechanic;

/// <summary>Keeps the player in suspense: it is started with a verdict, and gives it after a wait.</summary>
public sealed class TimerMechanic : MechanicBase<TimerMechanic>
{
    public float waitDuration;

    private TimedSequence? waiting;

    /// <summary>Raised with the verdict and the length of the wait.</summary>
    public BoolFloatEvent OnTimerStarted { get; } = new();

    public BoolEvent OnTimerCompleted { get; } = new();

    /// <summary>Begins the wait, in place of any that is under way.</summary>
    public void StartTimer(bool isCorrect)
    {
        StopTimer();
        waiting = StartSequence(CR_Wait(waitDuration, isCorrect));
    }

    public void StopTimer() => waiting?.Stop();

    private IEnumerable<Wait> CR_Wait(float duration, bool isCorrect)
    {
        OnTimerStarted.Invoke(isCorrect, duration);
        yield return Wait.Seconds(duration);
        OnTimerCompleted.Invoke(isCorrect);
        if (isCorrect)
        {
            SucceedMechanic();
        }
        else
        {
            FailMechanic();
        }
    }
}
