namespace Quillmere.Sdks;

public enum RatingAnswer
{
    Rate,
    Postpone,
    Reject,
}

/// <summary>
/// The rating question while it is on screen. It fills in and wires whichever parts its template has.
/// </summary>
public sealed class RatingDialog : FingerShield
{
    public Label? title;
    public Label? message;

    /// <summary>Each has its label somewhere under it.</summary>
    public Button? rateButton, postponeButton, rejectButton;

    private Action<RatingAnswer>? onAnswer;

    public void Answer(RatingAnswer answer)
    {
        if (!IsDestroyed)
        {
            SceneObject.Destroy();
            onAnswer?.Invoke(answer);
        }
    }

    internal void Prepare(RatingTexts texts, Action<RatingAnswer> answered)
    {
        onAnswer = answered;
        title?.Text = texts.Title;
        message?.Text = texts.Message;
        Offer(rateButton, texts.Rate, RatingAnswer.Rate);
        Offer(postponeButton, texts.Postpone, RatingAnswer.Postpone);
        Offer(rejectButton, texts.Reject, RatingAnswer.Reject);
    }

    private void Offer(Button? button, string text, RatingAnswer answer)
    {
        button?.SceneObject.SetActive(text.Length > 0);
        button?.SceneObject.GetInChildren<Label>(includeInactive: true)?.Text = text;
        button?.OnClick.AddListener(() => Answer(answer));
    }
}
