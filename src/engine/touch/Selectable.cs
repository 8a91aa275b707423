namespace Quillmere.Engine;

/// <summary>
/// Lets fingers take hold of an object by the colliders on and under it. Where several lie under a finger, the one
/// drawn in front is taken; a collider that belongs to no enabled selectable is not in the way.
/// </summary>
public sealed class Selectable : Component
{
    private readonly List<Finger> fingers = [];
    private int updatedFrame = -1;

    /// <summary>The first finger has taken hold. Further fingers join it without a word.</summary>
    public DesignerEvent<Finger> OnSelect { get; } = new();

    /// <summary>Once a frame while it is held, the first and the last frame included, with the oldest finger.</summary>
    public DesignerEvent<Finger> OnSelectUpdate { get; } = new();

    /// <summary>The last finger has let go.</summary>
    public DesignerEvent<Finger> OnSelectUp { get; } = new();

    public bool IsSelected => fingers.Count > 0;

    /// <summary>The fingers that hold it, oldest first.</summary>
    internal IReadOnlyList<Finger> SelectingFingers => fingers;

    /// <summary>Shakes off every finger. That is not letting go: nothing is raised, and nothing is dropped.</summary>
    public void Deselect()
    {
        fingers.Clear();
        Selection.Held.Remove(this);
    }

    internal bool IsHeldBy(Finger finger) => fingers.Contains(finger);

    internal void Take(Finger finger)
    {
        fingers.Add(finger);
        if (fingers.Count == 1)
        {
            Selection.Held.Add(this);
            Guarded.Call(OnSelect.Invoke, finger);
        }
    }

    internal void Follow(Finger finger)
    {
        if (IsSelected && updatedFrame != Clock.FrameCount)
        {
            updatedFrame = Clock.FrameCount;
            Guarded.Call(static call => call.Event.Invoke(call.finger), (Event: OnSelectUpdate, finger: fingers[0]));
        }

        if (finger.Up && fingers.Remove(finger) && !IsSelected)
        {
            Deselect();
            Guarded.Call(OnSelectUp.Invoke, finger);
            DropZone.Drop(SceneObject, finger);
        }
    }

    protected override void OnDisable() => Deselect();
}
