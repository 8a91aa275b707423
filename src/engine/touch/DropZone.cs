namespace Quillmere.Engine;

/// <summary>
/// Hears when a <see cref="Selectable"/> is let go over the colliders on and under its object, just after that
/// selectable's own report. The zone under the finger gets the drop; failing that, the nearest that the object touches.
/// </summary>
public sealed class DropZone : Component
{
    /// <summary>Raised with the object that was let go.</summary>
    public DesignerEvent<SceneObject, Finger> OnDropped { get; } = new();

    internal static void Drop(SceneObject dropped, Finger finger)
    {
        if (!dropped.IsActiveInHierarchy || Camera.Main is null)
        {
            return;
        }

        var touched = dropped.GetAllInChildren<Collider>()
            .Where(own => own.Enabled)
            .SelectMany(own => Physics.Overlap(own));
        var zone = Physics.OverlapPointAll(finger.WorldPosition).Concat(touched)
            .Where(collider => !collider.Transform.IsWithin(dropped.Transform))
            .Select(collider => collider.SceneObject.GetInParents<DropZone>())
            .FirstOrDefault(found => found is { Enabled: true });
        Guarded.Call(() => zone?.OnDropped.Invoke(dropped, finger));
    }
}
