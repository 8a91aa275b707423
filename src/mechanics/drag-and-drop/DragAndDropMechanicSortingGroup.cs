namespace TavoGames.Quillmere.Mechanics.MoveMechanic;

/// <summary>Targets that belong together, and are complete when all of them hold objects of one kind.</summary>
public sealed class DragAndDropMechanicSortingGroup : Component
{
    public List<TargetObject> targetObjects = [];

    /// <summary>Whether the group is also complete when it holds nothing at all.</summary>
    public bool returnTrueIfAllEmpty;

    public List<TargetObject> TargetObjects => targetObjects;

    private IEnumerable<DragAndDropMechanic> Held =>
        targetObjects.Select(target => target.SnappedDragAndDropObject).OfType<DragAndDropMechanic>();

    public int TotalDragAndDropObjectCount() => Held.Count();

    public bool IsEmpty() => TotalDragAndDropObjectCount() == 0;

    public bool IsFull() => TotalDragAndDropObjectCount() == targetObjects.Count;

    public bool HasUniqueTypeId() => Held.DistinctBy(held => held.TypeId).Count() <= 1;

    public bool IsComplete() => (IsEmpty() && returnTrueIfAllEmpty) || (IsFull() && HasUniqueTypeId());
}
