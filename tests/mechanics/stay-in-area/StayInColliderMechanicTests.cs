/*
 * Tests a mechanic that adds up the time a point spends inside a collider and succeeds when
 * stayDuration is reached. The first test drags the point in and out and switches the mechanic off
 * and on; the second leaves the duration at zero.
 */
using TavoGames.Quillmere.Mechanics.StayInColliderMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class StayInColliderMechanicTests : MechanicTestBase
{
    /// <summary>
    /// With startOnce the start is reported for the first stay alone; without it the stay after
    /// enabling reports again.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void OnlyTimeInsideAndEnabledAddsUp(bool startOnce, int expectedStarts)
    {
        var dragon = AddSprite("Dragon", new(0, -4));
        dragon.Add<DragTranslate>();
        var stay = Level.Add(new StayInColliderMechanic
        {
            stayPoint = dragon.Transform,
            stayAreaCollider = AddSprite("Heat").Require<Collider>(),
            stayDuration = 3,
            startOnce = startOnce,
        });
        var (verdicts, starts, progress) = (Watch(stay), 0, 0f);
        stay.OnStayStarted.Wire(() => starts++);
        stay.OnStayUpdatePercentage.Wire(share => progress = share);
        Start();

        Press(new(0, -4));
        // 1.5 of 3 seconds gives 0.5. Neither the 2 seconds outside nor the 2 seconds inside while
        // disabled may change that, and the final 1.6 bring the sum to 3.1, which is reported as
        // exactly 1.
        StayAt(new(0, 0), 1.5f);
        StayAt(new(0, -4), 2);
        stay.DisableMechanic();
        StayAt(new(0, 0), 2);
        Assert.Equal(0.5f, progress, 0.02f);

        stay.EnableMechanic();
        StayAt(new(0, 0), 1.6f);
        Assert.Equal((1, 1f, expectedStarts), (verdicts.Successes, progress, starts));
    }

    [Fact]
    public void NoTimeToStayIsDoneAtOnceAndReportsAllOfIt()
    {
        var stay = Level.Add(new StayInColliderMechanic
        {
            stayPoint = AddObject("Point").Transform,
            stayAreaCollider = AddSprite("Area").Require<Collider>(),
        });
        // NaN equals no expected share, so the test passes only if a report of 1 really arrives. A
        // plain division of zero time by zero duration would give NaN too.
        var (verdicts, progress) = (Watch(stay), float.NaN);
        stay.OnStayUpdatePercentage.Wire(share => progress = share);
        Start();
        Host.Step();

        Assert.Equal((1, 1f), (verdicts.Successes, progress));
    }

    private void StayAt(Vector2 point, float seconds)
    {
        // The move takes a single frame, so the trip itself adds almost nothing to the time
        // counted.
        MoveTo(point, frames: 1);
        Host.StepSeconds(seconds);
    }
}
