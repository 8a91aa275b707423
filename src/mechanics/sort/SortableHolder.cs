namespace TavoGames.Quillmere.Mechanics.SortMechanic;

/// <summary>A stack of which only the top can be lifted. Wire its drop zone to <see cref="OnDropped"/>.</summary>
public sealed class SortableHolder : Component
{
    private const float LandingSeconds = 0.3f;

    /// <summary>The base of the stack. The lowest object rests one step above it.</summary>
    public required Transform sortingStartPoint;

    /// <summary>The starting stack, bottom first.</summary>
    public List<SortableObject> sortableObjectsOnBegining = [];

    private readonly Stack<SortableObject> sortableObjects = new();
    private SortMechanic? sortMechanic;
    private int backwardOrderMultiplier = 1;
    private Vector3 sortingDistanceVector;

    public void Init(SortMechanic mechanic, bool backwardSortingOrder, Vector3 distanceVector)
    {
        sortMechanic = mechanic;
        backwardOrderMultiplier = backwardSortingOrder ? -1 : 1;
        sortingDistanceVector = distanceVector;
        sortableObjectsOnBegining.ForEach(sortable => AddSortableObject(sortable, checkComplete: false));
    }

    public void AddSortableObject(SortableObject sortableObject, bool checkComplete = true)
    {
        if (sortableObjects.TryPeek(out var covered))
        {
            covered.DeactivateSelectable();
        }

        sortableObjects.Push(sortableObject);
        sortableObject.SetHolder(this);

        var height = sortableObjects.Count;
        sortableObject.GlideTo(sortingStartPoint.Position + sortingDistanceVector * height, LandingSeconds);
        sortableObject.SetSortingOrder(backwardOrderMultiplier * height);
        if (checkComplete)
        {
            sortMechanic?.CheckComplete();
        }
    }

    /// <summary>Takes the top object off the stack.</summary>
    public SortableObject GetTopSortableObject()
    {
        var top = sortableObjects.Pop();
        top.SetHolder(null);
        if (sortableObjects.TryPeek(out var uncovered))
        {
            uncovered.ActivateSelectable();
        }

        return top;
    }

    public void OnDropped(SceneObject dropped, Finger finger)
    {
        if (dropped.GetInParents<SortableObject>() is { } sortable)
        {
            AddSortableObject(sortable);
        }
    }

    public bool IsEmpty() => sortableObjects.Count == 0;

    public bool IsAllObjectSameType() => sortableObjects.DistinctBy(sortable => sortable.TypeIndex).Count() == 1;

    /// <summary>A copy of the stack, top first.</summary>
    public List<SortableObject> GetSortableObjects() => [.. sortableObjects];
}
