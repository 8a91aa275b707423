namespace TavoGames.Quillmere.Mechanics;

/// <summary>Takes objects from the pool at a steady pace, up to a count or without end, and launches them.</summary>
public sealed class Spawner : Component
{
    public Template prefab = null!;

    /// <summary>The launch speed along the spawn point's up direction.</summary>
    public float velocity;

    public Transform spawnPoint = null!;

    /// <summary>
    /// The parent of what is spawned, by default the spawner. Moving it moves all that hangs under it.
    /// </summary>
    public Transform? spawnTransform;

    /// <summary>How many to spawn in the spawner's whole life; a negative count has no end.</summary>
    public int spawnCount;

    public float spawnDelay;

    private int currentCount;
    private bool spawnOn;

    public DesignerEvent OnAllObjectSpawned { get; } = new();

    private bool IsSpent => spawnCount >= 0 && currentCount >= spawnCount;

    public void StartSpawn() => Begin(CR_Spawn());

    public void StartSpawnDelayed(float delay) => Begin(CRSpawnDelayed(delay));

    public void StopSpawn()
    {
        spawnOn = false;
        StopAllSequences();
    }

    protected override void OnDisable() => StopSpawn();

    private void Begin(IEnumerable<Wait> spawning)
    {
        if (!spawnOn && SceneObject.IsActiveInHierarchy)
        {
            spawnOn = true;
            StartSequence(spawning);
        }
    }

    private IEnumerable<Wait> CRSpawnDelayed(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(CR_Spawn());
    }

    private IEnumerable<Wait> CR_Spawn()
    {
        while (spawnOn && !IsSpent)
        {
            Spawn();
            yield return Wait.Seconds(spawnDelay);
        }
    }

    private void Spawn()
    {
        var spawned = Pool.Spawn(prefab, spawnTransform ?? Transform, spawnPoint.Position, angle: 0);
        spawned.Get<Body>()?.Velocity = Maths.Direction(spawnPoint.Angle + 90) * velocity;
        currentCount++;
        if (IsSpent)
        {
            spawnOn = false;
            OnAllObjectSpawned.Invoke();
        }
    }
}
