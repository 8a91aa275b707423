/*
 * Tests a ring that is steered sideways over two tables and should end up on a hand. The
 * constructor builds the scene, wires the ring's events to two counters and lets the started
 * mechanic run for 0.2 seconds. The tests then hold or raise commands, step the host, and read
 * positions, parent and counters. xUnit makes a new instance for every test, so the counters begin
 * at zero and no scene set up here is shared.
 */
using Levels.Wedding.RingBearer.Scripts;
using Levels.Wedding.RingBearer.Scripts.Detection;
using static LevelAssets.Mechanics._42_Control.ControlMechanic.CommandType;

namespace Quillmere.Tests.Mechanics;

public class RingTests : ControlTestBase
{
    private readonly Ring ring;
    private readonly SceneObject hand;
    private int failures;
    private int attachments;

    // The ring stands on a table that ends at x = -1 and x = 1. There is a lower one to its right, and none to its
    // left.
    public RingTests()
    {
        // The sensor sits level with the table's top at y = -0.5, so it overlaps the table on
        // which the ring rests.
        var sensor = AddObject("Sensor", new(0, -0.5f), Hero.SceneObject);
        sensor.Add(new BoxCollider { Size = new(1, 0.1f), IsTrigger = true });
        var tables = new[] { AddSprite("Table", new(0, -1), new(2, 1)), AddSprite("Low", new(3, -4), new(6, 1)) };
        ring = Hero.SceneObject.Add(new Ring
        {
            movableView = Control.movableView,
            mechanic = Control,
            groundCheckDetection = sensor.Add(
                new GroundCheckDetection { collider2Ds = [.. tables.Select(table => table.Require<Collider>())] }),
        });
        ring.onFailed.Wire(() => failures++);
        ring.onAttached.Wire(() => attachments++);

        hand = AddObject("Hand", new(4.5f, -1));
        hand.Transform.LocalScale = new(0.5f);
        hand.Add(new CircleCollider { IsTrigger = true, Radius = 2 });
        hand.Add<HandDetection>();
        // Detection alone moves nothing: this wiring turns it into the AttachTo call that other
        // tests make directly.
        Hero.SceneObject.Add<HandDetectable>().onDetected.Wire(() => ring.AttachTo(hand.Transform));

        Start();
        Control.StartMechanic();
        Host.StepSeconds(0.2f);
    }

    [Fact]
    public void TheRingCannotBeSteeredAsItFallsAndFailsBelowTheScreen()
    {
        // A shift of 1.2 in 0.4 seconds is 3 units a second. The sensor reaches 0.5 past the
        // ring's centre, so contact with the table ending at -1 is lost near x = -1.5, and the
        // Left held after that may carry the ring no farther than -1.8.
        Hold(Left, 0.4f);
        AssertNear(new(-1.2f, 0), Hero.Destination);

        Hold(Left, 1);
        Assert.Equal(0, failures);
        Hold(Left, 1);
        Assert.InRange(Hero.Position.X, -1.8f, -1.5f);
        Assert.True(failures > 1);
    }

    [Fact]
    public void TheRingIsSteeredAgainAfterLandingAndStaysOnTheHandItJumpsTo()
    {
        // Three seconds of steering would cover 9 units, but the time spent falling between the
        // tables adds no sideways movement, hence 5.4.
        Hold(Right, 3);
        AssertNear(new(5.4f, -3), Hero.Position, 0.15f);

        Raise(Jump);
        Host.StepSeconds(0.4f);
        Hold(Left, 2);

        AssertNear(hand.Transform.Position2D, ring.Transform.Position2D);
        Assert.Same(hand.Transform, ring.Transform.Parent);
        // As a child of the hand, the ring takes on its scale of 0.5.
        Assert.Equal((0.5f, 1, 0), (ring.Transform.WorldScale.X, attachments, failures));
    }

    [Fact]
    public void ARingOnTheHandIsNoLongerSteered()
    {
        ring.AttachTo(hand.Transform);
        Hold(Left, 1);
        AssertNear(hand.Transform.Position2D, ring.Transform.Position2D);
    }

    [Fact]
    public void ARingSentToTheHandBeforeItsFirstFrameIsNotReportedLostOnItsWay()
    {
        // It starts two units above the view, where a ring could count as lost, and AttachTo is
        // called before any frame has run.
        var spare = AddObject("Spare", new(-3, Camera.Main!.View.Max.Y + 2));
        var body = spare.Add(new Body { IsKinematic = true });
        spare.Add(new CircleCollider { Radius = 0.3f });
        var sensor = AddObject("Sensor", new(0, -0.5f), spare);
        sensor.Add(new BoxCollider { Size = new(1, 0.1f), IsTrigger = true });
        var late = spare.Add(new Ring
        {
            movableView = new(body),
            mechanic = Control,
            groundCheckDetection = sensor.Add(new GroundCheckDetection()),
        });
        var lateFailures = 0;
        late.onFailed.Wire(() => lateFailures++);

        late.AttachTo(hand.Transform);
        Host.StepSeconds(1);

        Assert.Same(hand.Transform, late.Transform.Parent);
        AssertNear(hand.Transform.Position2D, late.Transform.Position2D);
        Assert.Equal(0, lateFailures);
    }
}
