namespace TavoGames.Quillmere.Mechanics.FindPercentageMechanic;

/// <summary>A slider that shows its place as a percentage, and succeeds on reaching the expected one.</summary>
public sealed class FindPercentageMechanic : MechanicBase<FindPercentageMechanic>
{
    private const float FadeSeconds = 0.2f;

    /// <summary>From 0 to 100.</summary>
    public float expectedPercentage = 80;

    public Direction direction;

    /// <summary>The local coordinates of the dragged object that stand for 0% and for 100%.</summary>
    public Vector2 moveCalculateLimits;

    public bool hideSliderOnComplete = true;
    public SceneObject? slider;
    public required DragTranslate dragTranslate;

    /// <summary>Hidden until the first touch.</summary>
    public WorldText? percentageText;

    private bool isCompleted;

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Where the slider is now, from 0 to 100.</summary>
    public float Percentage => 100 * Maths.InverseLerp(
        moveCalculateLimits.X, moveCalculateLimits.Y, dragTranslate.Transform.LocalPosition[(int)direction]);

    public void CheckPercentage(Finger finger)
    {
        if (isCompleted)
        {
            return;
        }

        Show((int)MathF.Round(Percentage, MidpointRounding.ToEven));
        if (Percentage >= expectedPercentage)
        {
            isCompleted = true;
            SucceedMechanic();
            dragTranslate.Enabled = false;
            if (hideSliderOnComplete)
            {
                slider?.SetActive(false);
            }
        }
    }

    protected override void OnWake()
    {
        percentageText?.Color = percentageText.Color.ChangeAlpha(0);
        Touches.OnFingerUpdate += CheckPercentage;
    }

    protected override void MechanicDestroyed() => Touches.OnFingerUpdate -= CheckPercentage;

    private void Show(int percentage)
    {
        if (percentageText is not null)
        {
            percentageText.Text = $"{percentage}%";
            percentageText.TweenAlpha(1, FadeSeconds);
        }
    }
}
