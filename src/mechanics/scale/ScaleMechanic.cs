namespace TavoGames.Quillmere.Mechanics.ScaleMechanic;

/// <summary>An object that is pinched until its scale lies in a window, where it succeeds and settles.</summary>
public sealed class ScaleMechanic : MechanicBase<ScaleMechanic>
{
    private const float SettleSeconds = 0.5f;

    public required PinchScale pinchScale;
    public required ConstrainScale constrainScale;

    // How far the object can be pinched. A window that reaches to a limit cannot be overshot by a quick pinch.
    public float minScale;
    public float maxScale;

    public float targetMinScale;
    public float targetMaxScale;
    public float finalTargetScale;

    private bool reachedToTargetScale;

    public DesignerEvent OnReachTargetScale { get; } = new();

    /// <summary>After a delay, lets the pinch work anywhere on the screen.</summary>
    public void RemoveRequiredSelectable(float delay)
    {
        StartSequence(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(delay);
            pinchScale.RequiredSelectable = null;
        }
    }

    protected override void OnWake() =>
        (constrainScale.Minimum, constrainScale.Maximum) = (new Vector3(minScale), new Vector3(maxScale));

    protected override void OnUpdate()
    {
        var scale = Transform.LocalScale.X;
        if (!reachedToTargetScale && scale >= targetMinScale && scale <= targetMaxScale)
        {
            reachedToTargetScale = true;
            OnReachTargetScale.Invoke();
            pinchScale.Enabled = false;
            Transform.TweenScale(finalTargetScale, SettleSeconds).SetEase(Ease.OutBack);
            SucceedMechanic();
        }
    }
}
