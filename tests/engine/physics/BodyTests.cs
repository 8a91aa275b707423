/*
 * Checks the simulation of bodies: rest, motion, forces, joints, odd shapes and repeatability.
 * Tests place bodies and colliders in an empty world, step the host and compare places with values
 * worked out by hand. Frames last 1/60 s while physics moves in fixed steps of 0.02 s, so a body's
 * Position and the Transform that is shown may differ slightly. A default ball has a radius of 0.5
 * and a default box a side of 1.
 */
namespace Quillmere.Tests.Engine;

public class BodyTests : WorldTestBase
{
    [Fact]
    public void ABallRestsOnAFloorForFreeAndFallsWhenTheFloorGoes()
    {
        var floor = AddFloor();
        var ball = AddBall(0, 3);
        Host.StepSeconds(3);
        AssertNear(new(0, 0.5f), ball.Transform.Position2D);

        // Nothing that allocates may stand between the two readings, as the test demands that 30
        // frames at rest allocate no bytes at all on this thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(30);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // The floor's top drops to -2, so the resting ball has to wake, fall and settle at -1.5.
        floor.Transform.Position2D = new(0, -2.5f);
        Host.StepSeconds(3);
        AssertNear(new(0, -1.5f), ball.Position);

        // Ball and floor are both on layer 0, so the ball falls through. One second of free fall
        // is about 4.9, which ends near -6.4.
        Physics.IgnoreLayerCollision(0, 0);
        Host.StepSeconds(1);
        Assert.InRange(ball.Position.Y, -7, -5.5f);
    }

    [Fact]
    public void ABodyCoversTheSameWayInEveryFrame()
    {
        var ball = AddBall(0, 0, new Body { GravityScale = 0, Velocity = new(6, 0) });
        // A few frames let the motion settle. From then on each frame shows 6 / 60 = 0.1, although
        // a physics step covers 0.12.
        Host.Step(3);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Transform.Position2D;
            Host.Step();
            AssertNear(new(0.1f, 0), ball.Transform.Position2D - before, 0.001f);
        }

        // A place set by hand must take effect at once instead of being blended with the old one.
        // The tolerance leaves room for one step of 0.12.
        ball.Transform.Position2D = new(0, 5);
        Host.Step();
        AssertNear(new(0, 5), ball.Position, 0.13f);
    }

    [Fact]
    public void MovingToAPositionStopsADynamicBodyAtAWallButNotAKinematicOne()
    {
        // The wall's face is at 1.5, so a ball of radius 0.5 stops at 1. The wall spans y from -10
        // to 10 and so stands in the ghost's way too.
        Add(new BoxCollider { Size = new(1, 20) }, 2, 0);
        var walker = AddBall(0, 0);
        var ghost = AddBall(0, 4, new Body { IsKinematic = true });
        for (var frame = 0; frame < 60; frame++)
        {
            walker.MovePosition(new(walker.Destination.X + 0.1f, 0));
            ghost.MovePosition(new(30, 4));
            Host.Step();
        }

        AssertNear(new(1, 0), walker.Position);
        Assert.Equal((new Vector2(30, 4), Vector2.Zero), (ghost.Transform.Position2D, ghost.Velocity));
    }

    [Fact]
    public void ForcesFollowMassAndLeverage()
    {
        Physics.Gravity = Vector2.Zero;
        var plank = Add(
            new Body { Mass = 2, AngularDamping = 0 }, 0, 0, new BoxCollider { Size = new(4, 2), Offset = new(1, 0) });
        AssertNear(new(1, 0), plank.WorldCenterOfMass);

        // The impulse acts 1 unit from the centre of mass, which gives 4 / 2 = 2 upwards and a
        // spin of 4 / (2 * 20 / 12) = 1.2 radians a second.
        plank.AddForceAtPosition(new(0, 4), new(2, 0), ForceMode.Impulse);
        // A plain force lasts for one fixed step: 100 * 0.02 / 2 = 1. It must not act again in the
        // frames that follow.
        plank.AddForce(new(100, 0));
        Host.Step(10);

        AssertNear(new(1, 2), plank.Velocity);
        Assert.Equal(float.RadiansToDegrees(4 / (2 * 20f / 12)), plank.AngularVelocity, 0.1f);
    }

    [Fact]
    public void ACentreOfMassBeyondTheEdgeTipsAPlankUnlessItMayNotTurn()
    {
        // The support reaches 0.5 to either side, so a centre of mass at 1.5 hangs beyond its edge
        // and tips the plank clockwise, to a negative angle.
        var planks = new[] { new Body(), new Body { CenterOfMass = new(1.5f, 0) },
            new Body { CenterOfMass = new(1.5f, 0), Constraints = BodyConstraints.FreezeRotation } };
        for (var i = 0; i < planks.Length; i++)
        {
            Add(new BoxCollider(), i * 10, -0.6f);
            Add(planks[i], i * 10, 0, new BoxCollider { Size = new(4, 0.2f) });
        }

        Host.StepSeconds(1);
        Assert.Equal([false, true, false], planks.Select(plank => plank.Angle < -10));
    }

    [Fact]
    public void MaterialsBounce()
    {
        AddFloor();
        var rubber = AddBall(0, 3, new Body { Material = new(Bounciness: 0.9f) });
        // The ball falls 2.5 and rises again to 0.9² * 2.5, about 2 above its resting height of
        // 0.5. It is near that top after 1.3 s.
        Host.StepSeconds(1.3f);

        Assert.InRange(rubber.Position.Y, 2, 3);
    }

    [Fact]
    public void JointsHoldUntilTheyOrTheirBodiesGo()
    {
        var door = Add(new Body(), 0, 0, new BoxCollider(), new HingeJoint { Anchor = new(-2, 0), Limits = (-45, 0) });
        // The damping calms the swing, so that the weight hangs still below the door by the time
        // it is checked.
        var weight = Add(new Body { LinearDamping = 3 }, 0, -1, new RopeJoint { ConnectedBody = door, Length = 3 });
        var puppet = Add(new Body(), 8, 0, new TargetJoint { Target = new(9, 4) });
        Host.StepSeconds(8);

        Assert.Equal(-45, door.Angle, 3f);
        AssertNear(new(-2, 0), door.Transform.ToWorld(new(-2, 0)));
        AssertNear(door.Position - new Vector2(0, 3), weight.Position, 0.1f);
        AssertNear(new(9, 4), puppet.Position);

        // One joint ends because the body it is tied to goes, the other because it is disabled.
        // Either way the body it held falls and still counts.
        door.SceneObject.Destroy();
        puppet.SceneObject.Require<TargetJoint>().Enabled = false;
        Host.StepSeconds(2);
        Assert.True(weight.Position.Y < -8 && puppet.Position.Y < -8);
        Assert.Equal(2, Physics.BodyCount);
    }

    [Fact]
    public void BodiesUnderBodiesKeepTheirOwnPlaceOnlyIfDynamic()
    {
        var child = AddBall(3, 0, new Body { GravityScale = 0 });
        var rider = AddBall(-3, 0, new Body { IsKinematic = true });
        var parent = AddBall(0, 0);
        // Both get the falling parent. The dynamic child keeps its own place in the world, while
        // the kinematic rider is carried along 3 to the left.
        child.Transform.SetParent(parent.Transform);
        rider.Transform.SetParent(parent.Transform);
        Host.StepSeconds(1);

        AssertNear(new(3, 0), child.Transform.Position2D);
        AssertNear(parent.Transform.Position2D - new Vector2(3, 0), rider.Transform.Position2D);
        Assert.True(parent.Position.Y < -4);
    }

    [Fact]
    public void DegenerateShapesGiveASoundBodyOrNone()
    {
        AddFloor();
        var random = new Random(1);
        // In order: no point, one point, one point repeated, a straight line, a tiny triangle, a
        // nearly flat one, a path with a NaN and a scribble of 1000 points.
        Vector2[][] paths =
        [
            [], [Vector2.One], [Vector2.One, Vector2.One, Vector2.One], [new(0, 0), new(1, 0), new(2, 0)],
            [new(0, 0), new(1e-5f, 0), new(0, 1e-5f)], [new(0, 0), new(1, 1e-6f), new(2, 0)],
            [new(float.NaN, 0), new(0, 0), new(1, 0), new(1, 1)],
            [.. Enumerable.Range(0, 1000).Select(_ => new Vector2(random.NextSingle(), random.NextSingle()))],
        ];
        var bodies = paths.Select((path, i) => Add(new Body(), i * 3 - 12, 1, new PolygonCollider { Points = path }))
            .Append(Add(new Body(), 15, 1, new EdgeCollider { Points = [new(0, 0), new(0, 0), new(1, 0)] }))
            .ToList();
        Host.StepSeconds(2);

        // A shape too poor for a collider lets its body fall, reaching about 19.6 in two seconds.
        // A NaN speed fails the range as well.
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 20));
        // The NaN path, the scribble and the edge with a doubled point still have enough shape to
        // be held by the floor.
        Assert.All(bodies[^3..], body => Assert.InRange(body.Position.Y, -0.5f, 1));
    }

    [Fact]
    public void RunsOnParallelThreadsAllPlayOutTheSame()
    {
        var outcomes = new Vector2[4][];
        Parallel.For(0, outcomes.Length, i => outcomes[i] = PlayAvalanche());

        Assert.All(outcomes, outcome => Assert.Equal(outcomes[0], outcome));
        Assert.All(outcomes[0], place => Assert.InRange(place.Y, -3, 5));

        static Vector2[] PlayAvalanche()
        {
            // Each thread makes its own host, and the static Add and Rng calls then act on that
            // host's run. The equal default seed gives equal starts, so the outcomes must match
            // exactly.
            using var host = new HeadlessHost();
            Add(new EdgeCollider { Points = [new(-7, 9), new(-2, -2), new(0, -3), new(2, -2), new(7, 9)] });
            var bodies = Enumerable.Range(0, 20)
                .Select(i => Add(
                    new Body(), Rng.Range(-2f, 2f), i, i % 2 == 0 ? new BoxCollider() : new CircleCollider()))
                .ToList();
            host.StepSeconds(4);
            return [.. bodies.Select(body => body.Position)];
        }
    }
}
