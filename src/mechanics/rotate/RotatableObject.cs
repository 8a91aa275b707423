namespace TavoGames.Quillmere.Mechanics.RotateMechanic;

/// <summary>
/// Turns like a <see cref="RotateMechanic"/> but gives no verdict: it reports, once, that it has reached its window,
/// and can lock there. Wire its selectable to <see cref="OnSelect"/> and <see cref="SelectUpdated"/>.
/// </summary>
public sealed class RotatableObject : Component
{
    private const float LockSeconds = 0.5f;

    public bool oneFinger;
    public bool lockOnReachedToTarget;
    public TwistRotate? twistRotate;
    public float targetMinAngle;
    public float targetMaxAngle;
    public float finalTargetAngle;

    private float baseRotation;
    private Camera mainCamera = null!;
    private Body? rigBody2D;

    public DesignerEvent OnReachTargetAngle { get; } = new();

    /// <summary>Set once <see cref="OnReachTargetAngle"/> has been raised.</summary>
    public bool reachedToTargetAngle { get; private set; }

    public void OnSelect(Finger finger) => baseRotation = Transform.Angle;

    public void SelectUpdated(Finger finger)
    {
        if (oneFinger && !(reachedToTargetAngle && lockOnReachedToTarget))
        {
            TurnTo(baseRotation + Transform.SweptBy(finger, mainCamera));
        }

        if (!reachedToTargetAngle && Transform.IsTurnedBetween(targetMinAngle, targetMaxAngle))
        {
            OnReachTargetAngle.Invoke();
            if (lockOnReachedToTarget)
            {
                LockToTarget(LockSeconds);
            }

            reachedToTargetAngle = true;
        }
    }

    public void LockToTarget(float duration)
    {
        lockOnReachedToTarget = reachedToTargetAngle = true;
        twistRotate?.Enabled = false;
        Transform.SettleAt(finalTargetAngle, duration);
    }

    protected override void OnWake()
    {
        mainCamera = LevelView.Camera;
        rigBody2D = SceneObject.Get<Body>();
        twistRotate?.Enabled = !oneFinger;
        baseRotation = Transform.Angle;
    }

    private void TurnTo(float angle)
    {
        if (rigBody2D is null)
        {
            Transform.Angle = angle;
        }
        else
        {
            rigBody2D.MoveRotation(angle);
        }
    }
}
