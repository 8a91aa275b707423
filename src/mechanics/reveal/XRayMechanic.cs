/*
 * Judges the lens at each finger lift while enabled: pictures wholly under it are revealed first
 * and the list is checked after, so the lift that uncovers the last one also ends the mechanic.
 */
namespace TavoGames.Quillmere.Mechanics.XRayMechanic;

/// <summary>
/// A lens that shows hidden pictures. Whenever a finger lifts, those wholly inside it are found; all must be.
/// </summary>
public sealed class XRayMechanic : MechanicBase<XRayMechanic>
{
    /// <summary>The area of the lens.</summary>
    public required CompositeCollider compositeCollider;

    public List<XRayVisual> xrayVisuals = [];
    public List<XRayDragable> xrayDragables = [];

    private bool isCompleted;

    public static bool IsAllPointsInCollider(Collider collider, IEnumerable<Vector2> points) =>
        points.All(collider.Contains);

    public void OnSelectUp(Finger finger)
    {
        if (!isCompleted)
        {
            CheckOverlap();
            CheckComplete();
        }
    }

    public void CheckOverlap()
    {
        foreach (var collider in Physics.Overlap(compositeCollider))
        {
            // Overlapping the lens is not enough, so the outline's corners are tested too; the
            // pattern skips both objects without a visual and pictures already found.
            if (collider.SceneObject.Get<XRayVisual>() is { Found: false } visual
                && IsAllPointsInCollider(compositeCollider, visual.GetColliderPoints()))
            {
                visual.ShowSprite();
            }
        }
    }

    public bool CheckComplete()
    {
        // Only listed pictures count here, though any can be revealed; an empty list passes at the
        // first lift.
        if (!xrayVisuals.TrueForAll(visual => visual.Found))
        {
            return false;
        }

        isCompleted = true;
        SucceedMechanic();
        return true;
    }

    protected override void OnEnable() => Touches.OnFingerUp += OnSelectUp;

    protected override void OnDisable() => Touches.OnFingerUp -= OnSelectUp;
}
