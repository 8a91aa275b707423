namespace TavoGames.Quillmere.Mechanics.SortMechanic;

/// <summary>
/// One of the things to be sorted. Wire its selectable to <see cref="OnSelect"/> and <see cref="OnSelectUp"/>.
/// </summary>
public sealed class SortableObject : Component
{
    private const int LiftedOrder = 99;
    private const int FramesToAwaitDrop = 3;

    /// <summary>What kind of thing this is.</summary>
    public int typeIndex;

    public required Selectable selectable;
    public SpriteRenderer? spriteRenderer;

    private SortableHolder? previousSortableHolder;
    private SortableHolder? sortableHolder;
    private Tween? glide;

    public int TypeIndex => typeIndex;

    /// <summary>The holder that it is in; none while it is lifted.</summary>
    public SortableHolder? SortableHolder => sortableHolder;

    public void OnSelect()
    {
        // Caught on its way to a stack, it belongs to the finger again.
        StopAllSequences();
        glide?.Kill();

        sortableHolder?.GetTopSortableObject();
        SetSortingOrder(LiftedOrder);
    }

    public void OnSelectUp(Finger finger) => StartSequence(CROnSelectUp());

    public void SetHolder(SortableHolder? holder) =>
        (previousSortableHolder, sortableHolder) = (sortableHolder, holder);

    public void SetSortingOrder(int order) => spriteRenderer?.SortingOrder = order;

    public void ActivateSelectable() => selectable.Enabled = true;

    public void DeactivateSelectable() => selectable.Enabled = false;

    public void OnSceneObject(SceneObject other) => Log.Info($"{SceneObject.Name} is on {other.Name}");

    internal void GlideTo(Vector3 position, float seconds) => glide = Transform.TweenPosition(position, seconds);

    private IEnumerable<Wait> CROnSelectUp()
    {
        for (var i = 0; i < FramesToAwaitDrop; i++)
        {
            yield return Wait.EndOfFrame;
        }

        if (sortableHolder is null)
        {
            previousSortableHolder?.AddSortableObject(this);
        }
    }
}
