namespace TavoGames.Quillmere.Mechanics.TimerMechanic;

/// <summary>
/// A bar that is seen only while it fills. Wire <see cref="TimerMechanic.OnTimerStarted"/> to <see cref="Fill"/>.
/// </summary>
public sealed class TimerFill : Component
{
    public required CanvasGroup canvasGroup;
    public required Image fillImage;

    public void Fill(bool isCorrect, float duration)
    {
        Tweens.Kill(fillImage);
        canvasGroup.Alpha = 1;
        fillImage.FillAmount = 0;
        fillImage.TweenFill(1, duration).SetEase(Ease.Linear).OnComplete(Hide);
    }

    public void StopFill()
    {
        Tweens.Kill(fillImage);
        Hide();
    }

    protected override void OnWake() => Hide();

    private void Hide() => canvasGroup.Alpha = 0;
}
