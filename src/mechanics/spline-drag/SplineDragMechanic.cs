namespace TavoGames.Quillmere.Mechanics.SplineDragMechanic;

/// <summary>Objects that are dragged along a curve, until each has reached its own stretch of it.</summary>
public sealed class SplineDragMechanic : MechanicBase<SplineDragMechanic>
{
    public required Spline splineComputer;
    public List<SplineDraggable> splinedraggables = [];

    public Spline SplineComputer => splineComputer;

    public void CheckSuccess()
    {
        if (Statu != MechanicStatu.Succeed && splinedraggables.TrueForAll(static draggable => draggable.IsComplete))
        {
            SucceedMechanic();
        }
    }

    protected override void MechanicInitialized() => splinedraggables.ForEach(draggable => draggable.Init(this));
}
