namespace TavoGames.Quillmere.Mechanics.MoveMechanic;

/// <summary>Tells whether every sorting group is complete. Wire each drop to <see cref="CheckCompletion"/>.</summary>
public sealed class DragAndDropMechanicHelper : Component
{
    public readonly DesignerEvent onSucces = new();
    public readonly DesignerEvent onFail = new();
    public List<DragAndDropMechanicSortingGroup> sortingGroups = [];

    public List<DragAndDropMechanicSortingGroup> SortingGroups => sortingGroups;

    public bool IsComplete() => sortingGroups.TrueForAll(group => group.IsComplete());

    public void CheckCompletion() => (IsComplete() ? onSucces : onFail).Invoke();
}
