using TavoGames.CameraSystem;

namespace TavoGames.Quillmere.Mechanics;

/// <summary>
/// A panel in the level on which the player gives an answer and has it checked, as often as it takes. Wire the panel's
/// button, or its field's submit event, to <see cref="Check"/>.
/// </summary>
/// <typeparam name="T">The deriving class.</typeparam>
/// <typeparam name="TValue">What kind of answer it takes.</typeparam>
public abstract class AnswerMechanic<T, TValue>(TValue blank) : MechanicBase<T> where T : IMechanic
{
    public TValue startValue = blank;
    public TValue targetValue = blank;
    public required Label valueText;
    public Color valueDefaultColor = Color.Black;
    public Color valueCorrectColor = new(0, 0.6f, 0);
    public Color valueFalseColor = new(0.9f, 0, 0);
    public required UiCanvas canvas;

    /// <summary>The answer as it was last stepped to or checked.</summary>
    public TValue currentValue { get; protected set; } = blank;

    public bool isComplete { get; private set; }

    public void Check()
    {
        if (isComplete)
        {
            return;
        }

        isComplete = TakeAnswer();
        if (isComplete)
        {
            ValueCorrect();
            SucceedMechanic();
        }
        else
        {
            ValueFalse();
            AnswerRefused();
        }
    }

    /// <summary>Reads what the player has given, and tells whether it is right.</summary>
    protected abstract bool TakeAnswer();

    protected virtual void AnswerRefused() { }

    protected override void OnWake() => canvas.WorldCamera = Tavo.Require<CameraService>().UICamera;

    protected override void OnFirstFrame() => valueText.Color = valueDefaultColor;

    private void ValueCorrect()
    {
        valueText.TweenColor(valueCorrectColor, 0.3f);
        Pulse(1.1f, 0.2f);
    }

    // Keyed by the colour that the label has when it starts: a flash that starts during another does not stop it.
    private void ValueFalse()
    {
        var flash = valueText.Color;
        Tweens.Kill(flash);
        Tweens.Sequence(flash)
            .Append(valueText.TweenColor(valueFalseColor, 0.15f))
            .Append(valueText.TweenColor(valueDefaultColor, 0.15f));
        Pulse(1.2f, 0.1f);
    }

    private void Pulse(float scale, float secondsEachWay)
    {
        var label = valueText.Transform;
        Tweens.Kill(label);
        Tweens.Sequence(label)
            .Append(label.TweenScale(scale, secondsEachWay).SetEase(Ease.OutSine))
            .Append(label.TweenScale(1, secondsEachWay).SetEase(Ease.InSine));
    }
}
