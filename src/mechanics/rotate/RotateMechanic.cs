namespace TavoGames.Quillmere.Mechanics.RotateMechanic;

/// <summary>
/// An object that is turned until its local angle lies in a window, where it settles and succeeds. Wire its selectable
/// to <see cref="OnSelect"/> and <see cref="SelectUpdated"/>.
/// </summary>
public sealed class RotateMechanic : MechanicBase<RotateMechanic>
{
    private const float SettleSeconds = 0.2f;

    /// <summary>Has one finger turn the object by circling it, in place of <see cref="twistRotate"/>.</summary>
    public bool oneFinger;

    public TwistRotate? twistRotate;

    // Degrees, counter-clockwise. A window across zero is written as -10 to 10.
    public float targetMinAngle;
    public float targetMaxAngle;
    public float finalTargetAngle;

    private bool reachedToTargetAngle;
    private float baseRotation;
    private float originalRotation;
    private Camera mainCamera = null!;

    /// <summary>Raised when the object has settled.</summary>
    public DesignerEvent OnReachTargetAngle { get; } = new();

    public void OnSelect(Finger finger) => baseRotation = Transform.Angle;

    public void SelectUpdated(Finger finger)
    {
        if (reachedToTargetAngle)
        {
            return;
        }

        if (oneFinger)
        {
            Transform.Angle = baseRotation + Transform.SweptBy(finger, mainCamera);
        }

        if (Transform.IsTurnedBetween(targetMinAngle, targetMaxAngle))
        {
            reachedToTargetAngle = true;
            twistRotate?.Enabled = false;
            Transform.SettleAt(finalTargetAngle, SettleSeconds)
                .OnComplete(OnReachTargetAngle.Invoke)
                .OnComplete(SucceedMechanic);
        }
    }

    public void SetOriginalRotation() => Transform.Angle = originalRotation;

    protected override void MechanicInitialized()
    {
        mainCamera = LevelView.Camera;
        twistRotate?.Enabled = !oneFinger;
        baseRotation = originalRotation = Transform.Angle;
    }
}
