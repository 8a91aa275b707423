namespace TavoGames.Quillmere.Mechanics.XRayMechanic;

/// <summary>Marks its object as an x-ray lens, which can be dragged.</summary>
public sealed class XRayDragable : Component
{
    public DragTranslate? dragTranslate;

    protected override void OnWake() => dragTranslate ??= SceneObject.GetOrAdd<DragTranslate>();
}
