/*
 * Tests a Spawner, alone and driven by a MultiSpawner. AddSpawner sets up one launch every 0.5
 * seconds, and the tests step the host and compare the bodies in the physics world with the
 * spawner's children, which include objects given back for reuse.
 */
using TavoGames.Quillmere.Mechanics;

namespace Quillmere.Tests.Mechanics;

public class SpawnerTests : MechanicTestBase
{
    /// <summary>
    /// Without gravity a drop keeps its launch velocity, so its path can be worked out.
    /// </summary>
    private static readonly Template Drop = new("Drop", drop =>
    {
        drop.Add(new Body { GravityScale = 0 });
        drop.Add(new CircleCollider { Radius = 0.1f });
    });

    [Fact]
    public void ASpawnerLaunchesItsCountAtItsPaceAndIsThenSpent()
    {
        var spawner = AddSpawner(count: 3);
        spawner.Transform.Angle = 90;
        var finished = 0;
        spawner.OnAllObjectSpawned.Wire(() => finished++);
        Start();

        spawner.StartSpawn();
        // The second call must not start a second series. Launches come at 0, 0.5 and 1 second, so
        // two bodies exist after 0.9 seconds and the third arrives in the next 0.2.
        spawner.StartSpawn();
        // Drops leave along the spawner's local up axis, which points to the left after a turn of
        // 90 degrees.
        AssertNear(new(-4, 0), spawner.SceneObject.GetInChildren<Body>()!.Velocity);
        Host.StepSeconds(0.9f);
        Assert.Equal((2, 0), (Physics.BodyCount, finished));

        Host.StepSeconds(0.2f);
        spawner.StartSpawn();
        Host.StepSeconds(2);
        Assert.Equal((3, 1), (Physics.BodyCount, finished));
    }

    [Fact]
    public void EndlessSpawnersStartLateReuseWhatAPitGivesBackAndStopTogether()
    {
        var spawner = AddSpawner(count: -1);
        // A range from 1 to 1 makes the random delay exactly one second.
        var all = Level.Add(new MultiSpawner { spawners = [spawner], randomSpawnDelay = new(1, 1) });
        AddSprite("Pit", new(0, 3)).Add<DestroyTrigger>();
        Start();

        all.StartAllSpawnersRandomDelayed();
        Host.StepSeconds(0.9f);
        Assert.Equal(0, Physics.BodyCount);

        Host.StepSeconds(10);
        // At 4 units a second a drop needs at most 0.75 seconds to the pit's centre, so with a
        // launch every half second no more than two are in flight. About 20 launches therefore
        // leave just two children.
        Assert.InRange(Physics.BodyCount, 1, 2);
        all.StopAllSpawners();
        Host.StepSeconds(2);
        Assert.Equal((0, 2), (Physics.BodyCount, spawner.Transform.ChildCount));
    }

    [Fact]
    public void ASpawnerThatIsSwitchedOffStopsAndCanBeStartedAgainOnceItIsOn()
    {
        var spawner = AddSpawner(count: -1);
        Start();
        spawner.StartSpawn();
        Host.StepSeconds(0.2f);

        spawner.SceneObject.SetActive(false);
        Host.Step();
        // A start while switched off must do nothing and must not block the next one, which
        // launches the second drop at once.
        spawner.StartSpawn();
        spawner.SceneObject.SetActive(true);
        spawner.StartSpawn();
        Host.StepSeconds(0.2f);
        Assert.Equal(2, spawner.Transform.ChildCount);
    }

    private Spawner AddSpawner(int count)
    {
        var tap = AddObject("Tap");
        return tap.Add(
            new Spawner
            {
                prefab = Drop,
                spawnPoint = tap.Transform,
                spawnCount = count,
                spawnDelay = 0.5f,
                velocity = 4,
            });
    }
}
