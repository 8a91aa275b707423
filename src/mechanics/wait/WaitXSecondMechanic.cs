namespace TavoGames.Quillmere.Mechanics.WaitXSecondMechanic;

/// <summary>
/// Succeeds when the player has touched nothing for long enough. A touch only stops the timer: the template starts
/// it, and says what follows a stop. Wire its <see cref="FingerDown"/> to <see cref="OnFingerDown"/>.
/// </summary>
public sealed class WaitXSecondMechanic : MechanicBase<WaitXSecondMechanic>
{
    public float waitDuration;

    private TimedSequence? starting;
    private TimedSequence? waiting;
    private bool isCompleted;
    private bool isInputEnabled = true;

    public DesignerEvent OnTimerStarted { get; } = new();
    public DesignerEvent OnTimerStopped { get; } = new();
    public DesignerEvent OnTimerCompleted { get; } = new();
    public DesignerEvent OnTimerReset { get; } = new();

    public void StartTimer(float delay = 0)
    {
        if (!isCompleted)
        {
            starting?.Stop();
            starting = StartSequence(CRStartTimer(delay));
        }
    }

    /// <summary>Ends the wait. A start that is still in its delay goes ahead.</summary>
    public void StopTimer()
    {
        if (!isCompleted)
        {
            waiting?.Stop();
            isInputEnabled = false;
            OnTimerStopped.Invoke();
        }
    }

    public void ResetTimer()
    {
        if (!isCompleted)
        {
            StopTimer();
            OnTimerReset.Invoke();
            StartTimer();
        }
    }

    public void ToggleInput(bool isOn) => isInputEnabled = isOn;

    public void OnFingerDown(Finger finger)
    {
        if (isInputEnabled)
        {
            StopTimer();
        }
    }

    protected override void OnWake() => SceneObject.GetOrAdd<FingerDown>();

    protected override void OnAppFocus(bool hasFocus) => OnAppPause(!hasFocus);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            StopTimer();
        }
        else
        {
            ResetTimer();
        }
    }

    private IEnumerable<Wait> CRStartTimer(float delay)
    {
        yield return Wait.EndOfFrame;
        waiting?.Stop();
        yield return Wait.Seconds(delay);
        waiting = StartSequence(CRWaitXSecond());
        OnTimerStarted.Invoke();
        isInputEnabled = true;
    }

    private IEnumerable<Wait> CRWaitXSecond()
    {
        yield return Wait.Seconds(waitDuration);
        yield return Wait.EndOfFrame;
        OnTimerCompleted.Invoke();
        isCompleted = true;
        SucceedMechanic();
    }
}
