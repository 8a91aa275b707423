namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

/// <summary>
/// Goes on the stroke template, and removes a stroke when its life time has passed since it was finished.
/// </summary>
public sealed class DestroyPath : Component
{
    private DrawingManager? managerScript;
    private bool isPermanent;
    private float destroyCounter;

    protected override void OnFirstFrame()
    {
        managerScript = DrawingManager.FindInScene();
        (isPermanent, destroyCounter) = (managerScript?.isPermanent ?? true, managerScript?.lifeTime ?? 0);
    }

    protected override void OnUpdate()
    {
        var canDestroy = managerScript?.clone != SceneObject;
        if (destroyCounter <= 0 || isPermanent || !canDestroy)
        {
            return;
        }

        destroyCounter -= Clock.DeltaTime;
        if (destroyCounter <= 0)
        {
            SceneObject.Destroy();
        }
    }
}
