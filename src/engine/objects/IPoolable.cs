namespace Quillmere.Engine;

/// <summary>A component that wants to know when its object leaves and re-enters the pool.</summary>
public interface IPoolable
{
    void OnSpawn();

    void OnDespawn();
}
