using System.Globalization;

namespace TavoGames.Quillmere.Mechanics.EnterNumberMechanic;

/// <summary>A number that is stepped up and down with two buttons. Every wrong check fails, and play goes on.</summary>
public sealed class EnterNumberMechanic() : AnswerMechanic<EnterNumberMechanic, int>(0)
{
    /// <summary>Switches each button off at its bound. The value itself is never clamped.</summary>
    public bool willClamp;

    public int minValue;
    public int maxValue;
    public required Button decrementButton;
    public required Button incrementButton;

    public void SetValues(bool willClamp, int startValue, int targetValue, int minValue, int maxValue)
    {
        (this.willClamp, this.minValue, this.maxValue) = (willClamp, minValue, maxValue);
        (this.startValue, this.targetValue) = (startValue, targetValue);
        Show(startValue);
    }

    public void Increase() => Step(1);

    public void Decrease() => Step(-1);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Show(startValue);
    }

    protected override bool TakeAnswer() => currentValue == targetValue;

    protected override void AnswerRefused() => FailMechanic();

    private void Step(int by)
    {
        if (!isComplete)
        {
            Show(currentValue + by);
        }
    }

    private void Show(int value)
    {
        currentValue = value;
        valueText.Text = value.ToString(CultureInfo.InvariantCulture);

        // The two are never off together.
        incrementButton.Interactable = !willClamp || value != maxValue;
        decrementButton.Interactable = !willClamp || value != minValue || value == maxValue;
    }
}
