namespace TavoGames;

/// <summary>A base for pooled components, with a step for each direction and a one-shot despawn callback.</summary>
public abstract class BasePool : Component, IPoolable
{
    /// <summary>Called at the next despawn, and then cleared.</summary>
    public Action? OnDespawnEvent { get; set; }

    public void OnSpawn() => OnSpawned();

    public void OnDespawn()
    {
        OnDespawnEvent?.Invoke();
        OnDespawnEvent = null;
        OnDespawned();
    }

    protected abstract void OnDespawned();

    protected abstract void OnSpawned();
}
