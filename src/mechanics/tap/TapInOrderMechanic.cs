namespace TavoGames.Quillmere.Mechanics.TapInOrderMechanic;

/// <summary>Objects to tap in a fixed order. A tap out of turn starts the count again; it never fails.</summary>
public sealed class TapInOrderMechanic : MechanicBase<TapInOrderMechanic>
{
    /// <summary>The objects, in the order that is asked for.</summary>
    public List<TapInOrderSelectable> tapInOrderSelectables = [];

    /// <summary>Whether each number vanishes again soon after its tap.</summary>
    public bool hardMode;

    private int currentNumber;

    public DesignerEvent OnCorrectOrderSelected { get; } = new();
    public DesignerEvent OnWrongOrderSelected { get; } = new();
    public bool HardMode => hardMode;

    public void Init()
    {
        foreach (var (index, selectable) in tapInOrderSelectables.Index())
        {
            selectable.Init(this, index);
        }
    }

    /// <summary>Counts a tap, and tells its number, from 1.</summary>
    public int GetNextNumber() => ++currentNumber;

    /// <param name="order">How many taps were counted before this one.</param>
    public void CheckOrder(TapInOrderSelectable selectable, int order)
    {
        if (order != tapInOrderSelectables.IndexOf(selectable))
        {
            WrongOrder();
            return;
        }

        CorrectOrder();
        if (order + 1 == tapInOrderSelectables.Count)
        {
            Win();
        }
    }

    public void CorrectOrder() => OnCorrectOrderSelected.Invoke();

    public void WrongOrder()
    {
        currentNumber = 0;
        foreach (var selectable in tapInOrderSelectables)
        {
            selectable.ShakeNumber();
            selectable.Reset();
        }

        OnWrongOrderSelected.Invoke();
    }

    public void Win() => SucceedMechanic();

    protected override void OnWake() => Init();
}
