/*
 * Follows a projector on the same object and turns its place on the curve into progress towards a
 * target stretch. The mechanic's Init supplies the curve. Each MotionApplied event then runs
 * OnMotionApplied, which stores the fraction, handles arrival, and last asks the mechanic whether
 * its draggables are all complete. Completion is never undone here, even if an unlocked object is
 * dragged back out.
 */
namespace TavoGames.Quillmere.Mechanics.SplineDragMechanic;

/// <summary>An object that is dragged along its mechanic's curve, all the way: it cannot cut across a bend.</summary>
public sealed class SplineDraggable : Component
{
    public readonly DesignerEvent onMotionStarted = new();

    /// <summary>Raised after every move, with how far along the curve the object is.</summary>
    public readonly FloatEvent onMotionAplied = new();

    public readonly DesignerEvent onTargetReached = new();

    /// <summary>The ends of the target stretch, as fractions of the curve, in either order.</summary>
    public Vector2 targetPercentageLimits = new(0.9f, 1);

    public bool snapToTarget = true;
    public bool lockOnTarget = true;

    private SplineDragMechanic? splineDragMechanic;
    private DragTranslate? dragTranslate;
    private float currentPercentage;
    private bool isComplete;
    private bool isMotionStarted;

    public SplineProjector SplineProjector => field ??= SceneObject.GetOrAdd<SplineProjector>();
    public bool IsComplete => isComplete;

    /// <summary>
    /// Min and Max let the limits come in either order, and both ends count: (1, 0.9) accepts 0.95
    /// as well as 1.
    /// </summary>
    private bool IsOnTarget => currentPercentage >= Math.Min(targetPercentageLimits.X, targetPercentageLimits.Y)
        && currentPercentage <= Math.Max(targetPercentageLimits.X, targetPercentageLimits.Y);

    public void Init(SplineDragMechanic mechanic)
    {
        splineDragMechanic = mechanic;
        dragTranslate = SceneObject.GetOrAdd<DragTranslate>();
        SplineProjector.Spline = mechanic.SplineComputer;
        SplineProjector.NeverJumps = true;
    }

    public void OnMotionApplied()
    {
        // A locked object ignores late motion, so its events are not raised again.
        if (isComplete && lockOnTarget)
        {
            return;
        }

        currentPercentage = GetPercent();
        if (!isMotionStarted)
        {
            isMotionStarted = true;
            onMotionStarted.Invoke();
        }

        if (IsOnTarget)
        {
            ReachTarget();
        }

        onMotionAplied.Invoke(currentPercentage);
        // Must follow ReachTarget, so that the mechanic already sees this object as complete.
        splineDragMechanic?.CheckSuccess();
    }

    public float GetPercent() => SplineProjector.Fraction;

    public float GetUnClipPercent() => Maths.Clamp01(SplineProjector.UnclippedFraction);

    /// <summary>
    /// Sets the projector to the fraction last read, not to an end of the stretch: arriving at 0.93
    /// stays at 0.93.
    /// </summary>
    public void SnapToTarget() => SplineProjector.SetFraction(currentPercentage);

    public void LockOnTarget()
    {
        SplineProjector.AutoProject = false;
        DisableDrag();
    }

    public void DisableDrag() => dragTranslate?.Enabled = false;

    protected override void OnWake() => SplineProjector.MotionApplied += OnMotionApplied;

    protected override void OnDestroy() => SplineProjector.MotionApplied -= OnMotionApplied;

    /// <summary>
    /// Without lockOnTarget this runs on every move inside the stretch, and raises onTargetReached
    /// each time.
    /// </summary>
    private void ReachTarget()
    {
        Log.Info(FormattableString.Invariant($"{SceneObject.Name} reached its target at {currentPercentage}"));
        isComplete = true;
        onTargetReached.Invoke();
        if (snapToTarget)
        {
            SnapToTarget();
        }

        if (lockOnTarget)
        {
            LockOnTarget();
        }
    }
}
