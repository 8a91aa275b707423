namespace TavoGames.Quillmere.Mechanics;

/// <summary>Starts and stops several spawners together.</summary>
public sealed class MultiSpawner : Component
{
    public List<Spawner> spawners = [];

    /// <summary>The shortest (x) and the longest (y) delay of a random start, in seconds.</summary>
    public Vector2 randomSpawnDelay;

    public void StartAllSpawners() => spawners.ForEach(spawner => spawner.StartSpawn());

    public void StopAllSpawners() => spawners.ForEach(spawner => spawner.StopSpawn());

    public void StartAllSpawnersRandomDelayed() =>
        spawners.ForEach(spawner => spawner.StartSpawnDelayed(Rng.Range(randomSpawnDelay.X, randomSpawnDelay.Y)));
}
