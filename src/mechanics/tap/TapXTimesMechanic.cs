namespace TavoGames.Quillmere.Mechanics.TapXTimesMechanic;

/// <summary>An object that must be tapped a number of times. Wire its selectable to <see cref="Tap"/>.</summary>
public sealed class TapXTimesMechanic : MechanicBase<TapXTimesMechanic>
{
    public int targetTapCount;

    /// <summary>What happens at chosen counts on the way.</summary>
    public List<TapCountToEvent> taps = [];

    private int currentTapCount;
    private bool isComplete;

    /// <summary>Raised with the new count at every tap that counts.</summary>
    public IntEvent OnTap { get; } = new();

    public DesignerEvent OnTargetTapReached { get; } = new();

    public void Tap(Finger finger)
    {
        if (isComplete)
        {
            return;
        }

        var count = ++currentTapCount;
        OnTap.Invoke(count);
        foreach (var milestone in taps.Where(entry => entry.targetTapCount == count))
        {
            milestone.onTap.Invoke(count);
        }

        if (count == targetTapCount)
        {
            OnTargetTapReached.Invoke();
            Complete();
        }
    }

    public void Complete()
    {
        isComplete = true;
        SucceedMechanic();
    }

    protected override void OnWake() => SceneObject.GetOrAdd<Selectable>();

    /// <summary>An event for one count.</summary>
    public sealed class TapCountToEvent
    {
        public readonly IntEvent onTap = new();
        public int targetTapCount;
    }
}
