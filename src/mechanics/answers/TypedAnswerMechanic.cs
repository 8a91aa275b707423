namespace TavoGames.Quillmere.Mechanics;

/// <summary>An answer that is typed into a field. A wrong one only flashes; it does not fail.</summary>
public abstract class TypedAnswerMechanic<T, TValue>(TValue blank) : AnswerMechanic<T, TValue>(blank)
    where T : IMechanic
{
    /// <summary>Whether the current value begins as the start value. The field's text is left alone.</summary>
    public bool hasStartValue;

    public required TextField inputField;

    /// <summary>What stands for no answer.</summary>
    protected abstract TValue NoValue { get; }

    public void SetValues(TValue startValue, TValue targetValue) =>
        (currentValue, this.startValue, this.targetValue) = (startValue, startValue, targetValue);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        currentValue = hasStartValue ? startValue : NoValue;
    }
}
