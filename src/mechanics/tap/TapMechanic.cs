namespace TavoGames.Quillmere.Mechanics.TapMechanic;

/// <summary>
/// An object that is the right or a wrong answer to tap. The right one shows a tick and succeeds, once; a wrong one
/// shows a cross, shakes and fails at every tap. Wire its selectable to <see cref="SelectTrigger"/>.
/// </summary>
public sealed class TapMechanic : MechanicBase<TapMechanic>
{
    private const float SignSeconds = 0.5f;

    public bool isCorrect;

    /// <summary>Whether a tap shows its verdict. Without it there is no sign and no shake.</summary>
    public bool showSign;

    public SpriteRenderer? sign;
    public Sprite? correctAnswerSign;
    public Sprite? wrongAnswerSign;

    private bool isBusy;
    private Vector3 initialSignScale;

    public DesignerEvent OnSelected { get; } = new();
    public DesignerEvent OnRightSelected { get; } = new();
    public DesignerEvent OnWrongSelected { get; } = new();

    /// <summary>While true, taps are ignored.</summary>
    public bool IsBusy { get => isBusy; set => isBusy = value; }

    public void SelectTrigger()
    {
        if (!IsEnabled || isBusy)
        {
            return;
        }

        OnSelected.Invoke();
        if (isCorrect)
        {
            isBusy = true;
            OnRightSelection();
        }
        else
        {
            OnWrongSelection();
        }
    }

    protected override void OnWake()
    {
        SceneObject.GetOrAdd<Selectable>();
        if (sign is not null)
        {
            sign.Enabled = false;
            sign.Sprite = isCorrect ? correctAnswerSign : wrongAnswerSign;
            initialSignScale = sign.Transform.LocalScale;
        }
    }

    private void OnRightSelection()
    {
        PopSign();
        SucceedMechanic();
        OnRightSelected.Invoke();
    }

    private void OnWrongSelection()
    {
        PopSign()
            ?.Join(Transform.ShakePosition(0.2f, SignSeconds, vibrato: 20))
            .Append(sign!.Transform.TweenScale(0, SignSeconds).SetEase(Ease.InExpo));
        FailMechanic();
        OnWrongSelected.Invoke();
    }

    private TweenSequence? PopSign()
    {
        if (sign is null)
        {
            return null;
        }

        // A shake that was merely cut off would leave the object a little further astray at every quick tap.
        Tweens.Kill(sign, complete: true);
        sign.Enabled = true;
        sign.Transform.LocalScale = Vector3.Zero;
        return showSign
            ? Tweens.Sequence(sign)
                .Append(sign.Transform.TweenScale(initialSignScale, SignSeconds).SetEase(Ease.OutQuad))
            : null;
    }
}
