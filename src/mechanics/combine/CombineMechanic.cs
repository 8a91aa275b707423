/*
 * Listens to each listed object from initialisation on, and recounts the active ones after every
 * merge.
 */
namespace TavoGames.Quillmere.Mechanics.CombineMechanic;

/// <summary>Objects that are dropped onto each other until only one is left.</summary>
public sealed class CombineMechanic : MechanicBase<CombineMechanic>
{
    public List<CombineObject> combineObjects = [];

    public void OnObjectCombined()
    {
        // The absorbed object is switched off before this event, so merging the last two counts 1.
        if (combineObjects.Count(combinable => combinable.SceneObject.IsActiveInHierarchy) == 1)
        {
            SucceedMechanic();
        }
    }

    protected override void MechanicInitialized()
    {
        foreach (var combinable in combineObjects)
        {
            combinable.Init();
            combinable.OnCombined += OnObjectCombined;
        }
    }
}
