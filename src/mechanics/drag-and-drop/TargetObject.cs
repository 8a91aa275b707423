using TavoGames.Quillmere.Mechanics.MoveMechanic;

namespace TavoGames.Quillmere.Mechanics;

/// <summary>A place where dragged objects can be dropped. It remembers the last one that was snapped onto it.</summary>
public sealed class TargetObject : Component
{
    public int index;

    /// <summary>The area that counts as this target; by default the first collider on its object.</summary>
    public Collider? col;

    /// <summary>Where snapped objects go; by default this object.</summary>
    public Transform? snapPoint;

    private SceneObject? snapedObject;

    /// <summary>Raised when a snapped object has arrived.</summary>
    public DesignerEvent OnSnapped { get; } = new();

    public Collider? targetCollider => col ?? SceneObject.Get<Collider>();
    public SceneObject? SnappedObject => snapedObject.IsAlive() ? snapedObject : null;
    public DragAndDropMechanic? SnappedDragAndDropObject => SnappedObject?.GetInChildren<DragAndDropMechanic>();

    /// <summary>Takes the object at once, and glides it to the snap point.</summary>
    public Tween Snap(Transform snapTransform, float duration = 0.3f)
    {
        snapedObject = snapTransform.SceneObject;
        Tweens.Kill(snapTransform);
        return snapTransform.TweenPosition((snapPoint ?? Transform).Position, duration)
            .SetEase(Ease.InQuad)
            .OnComplete(OnSnapped.Invoke);
    }

    public void ReleaseObject() => snapedObject = null;
}
