namespace TavoGames.Quillmere.Mechanics;

public enum DestroyType
{
    None,
    Disable,
    Destroy,
    Despawn,
}

/// <summary>
/// Removes whatever enters its trigger or runs into it: the whole body, if the collider is part of one.
/// </summary>
public sealed class DestroyTrigger : Component
{
    public DestroyType destroyType = DestroyType.Despawn;

    protected override void OnContactEnter(Collider other) => OnTriggerEnter(other);

    protected override void OnTriggerEnter(Collider other)
    {
        var victim = other.Body?.SceneObject ?? other.SceneObject;
        switch (destroyType)
        {
            case DestroyType.Disable: victim.SetActive(false); break;
            case DestroyType.Destroy: victim.Destroy(); break;
            case DestroyType.Despawn: Pool.Despawn(victim); break;
        }
    }
}
