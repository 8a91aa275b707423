/*
 * Lights a list of objects one after another, round and round, while taps freeze and resume the
 * cycle. MechanicInitialized finds the target and the first deadline, MechanicStarted sets it
 * running, and OnUpdate adds up time and calls Switch past each deadline. Time isn't added while
 * frozen, so a resumed object gets only the rest of its interval.
 */
namespace TavoGames.Quillmere.Mechanics.TimingMechanic;

/// <summary>
/// Things that light up in turn once the mechanic is started. A tap freezes them, and succeeds if the right one is
/// lit; the next tap lets them run on. Wire a <see cref="FingerTap"/> to <see cref="OnFingerTap"/>.
/// </summary>
public sealed class TimingMechanic : MechanicBase<TimingMechanic>
{
    public List<BaseSwitchable> switchables = [];
    public BaseSwitchable? correctSwitchable;

    private bool isRunning;
    private float currentTime;
    private float switchTime;
    private BaseSwitchable? activeSwitchable;
    private int currentSwitchableIndex = -1;
    private int targetSwitchableIndex;
    private int switchableCount;
    private bool isCurrentSwitchableCorrect;
    private bool isComplete;

    public bool IsRunning => isRunning;
    public BaseSwitchable? ActiveSwitchable => activeSwitchable;
    /// <summary>
    /// The count must already be set and above zero, as a remainder by zero throws. The starting
    /// index of -1 gives 0.
    /// </summary>
    public int nextSwitchableIndex => (currentSwitchableIndex + 1) % switchableCount;

    public void OnFingerTap(Finger finger)
    {
        if (isComplete)
        {
            return;
        }

        isRunning = !isRunning;
        if (!isRunning)
        {
            Check();
        }
    }

    public void Check()
    {
        if (isCurrentSwitchableCorrect)
        {
            isComplete = true;
            SucceedMechanic();
        }
    }

    public void Switch()
    {
        activeSwitchable?.Deactivate();
        currentSwitchableIndex = nextSwitchableIndex;
        activeSwitchable = switchables[currentSwitchableIndex];
        activeSwitchable.Activate();
        isCurrentSwitchableCorrect = currentSwitchableIndex == targetSwitchableIndex;
    }

    public void DetermineTargetSwitchableIndex()
    {
        switchableCount = switchables.Count;
        // Without a match FindLastIndex gives -1, which becomes 0, the first object. If the right
        // one is listed twice, its last place counts.
        targetSwitchableIndex = Math.Max(0, switchables.FindLastIndex(switchable => switchable == correctSwitchable));
    }

    /// <summary>
    /// Deadlines add up on one clock, so a late frame doesn't push back later ones: intervals of 1
    /// and 2 seconds end at 1 and 3. With nothing lit it adds 0, so the first object lights as soon
    /// as time passes.
    /// </summary>
    public void DetermineSwitchTime() => switchTime += activeSwitchable?.waitInterval ?? 0;

    public void SetSwitchableIntervals(float interval) =>
        switchables.ForEach(switchable => switchable.SetWaitInterval(interval));

    protected override void MechanicInitialized()
    {
        DetermineTargetSwitchableIndex();
        DetermineSwitchTime();
    }

    protected override void MechanicStarted() => isRunning = true;

    protected override void OnUpdate()
    {
        if (!isRunning)
        {
            return;
        }

        currentTime += Clock.DeltaTime;
        if (currentTime > switchTime)
        {
            Switch();
            DetermineSwitchTime();
        }
    }
}
