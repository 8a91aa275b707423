namespace TavoGames.Quillmere.Mechanics.SortMechanic;

/// <summary>Stacks of mixed objects, to be moved one at a time until every kind lies in a holder of its own.</summary>
public sealed class SortMechanic : MechanicBase<SortMechanic>
{
    /// <summary>The offset from one stacked object to the next.</summary>
    public Vector3 sortingDistanceVector = Vector3.UnitY;

    /// <summary>Draws the higher objects of a stack behind the lower ones.</summary>
    public bool backwardSortingOrder;

    public List<SortableHolder> sortableHolders = [];
    public List<SortableObject> sortableObjects = [];

    private Dictionary<int, int> sortableTypeCountDictionary = [];
    private bool isCompleted;

    public void CheckComplete()
    {
        if (isCompleted || sortableObjects.Exists(sortable => sortable.SortableHolder is null))
        {
            return;
        }

        // A mixed holder makes more pairs than there are holders in use, a split kind more than there are kinds.
        var pairs = sortableObjects.DistinctBy(sortable => (sortable.TypeIndex, sortable.SortableHolder)).Count();
        if (pairs == sortableHolders.Count(holder => !holder.IsEmpty()) && pairs == sortableTypeCountDictionary.Count)
        {
            isCompleted = true;
            SucceedMechanic();
        }
    }

    protected override void MechanicInitialized()
    {
        sortableHolders.ForEach(holder => holder.Init(this, backwardSortingOrder, sortingDistanceVector));
        sortableTypeCountDictionary = sortableObjects.CountBy(sortable => sortable.TypeIndex).ToDictionary();
    }
}
