/*
 * Moves tagged things in and out of a trigger zone and checks what each trigger component makes of
 * it: counting, detecting, removing or teleporting. The constructor places the things at x = 5,
 * outside the zone, and each test adds its component to the zone before Start. Move then drives
 * the visits one at a time. The last test leaves the zone alone and pushes a body directly.
 */
using TavoGames.Quillmere.Mechanics;
using TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;
using TavoGames.Quillmere.Mechanics.TrajectoryMechanic;

namespace Quillmere.Tests.Mechanics;

public class TriggerTests : MechanicTestBase
{
    private readonly SceneObject zone;
    private readonly SceneObject apple;
    private readonly SceneObject pear;
    private readonly SceneObject stone;

    public TriggerTests()
    {
        zone = AddObject("Zone");
        zone.Add(new BoxCollider { IsTrigger = true });
        (apple, pear, stone) = (AddThing("Fruit"), AddThing("Fruit"), AddThing("Stone"));
    }

    [Theory]
    [InlineData(true, new[] { 1, 0, 1, 2 })]
    [InlineData(false, new[] { 1, 2 })]
    public void TheCounterCountsTaggedVisitorsAndSucceedsOnce(bool decreases, int[] expected)
    {
        var counter = zone.Add(new TriggerCounterMechanic
        {
            targetCount = 2,
            requireTag = true,
            targetTag = "Fruit",
            decreaseCountOnTriggerExit = decreases,
            currentCountText = zone.Add<WorldText>(),
        });
        List<int> counts = [];
        counter.onCurrentCountChanged.Wire(counts.Add);
        var verdicts = Watch(counter);
        Start();
        Assert.Equal("0", counter.currentCountText!.Text);

        // The stone lacks the tag and never counts. With decreasing on, the apple gives 1, 0, 1
        // and the pear 2; with it off, the apple's return already makes 2, since a visitor may
        // count twice. Once the target is reached, later visits change neither the count nor the
        // successes.
        Move((stone, 0), (apple, 0), (apple, 5), (apple, 0), (pear, 0), (pear, 5), (pear, 0));

        Assert.Equal(expected, counts);
        Assert.Equal(("2", 1), (counter.currentCountText.Text, verdicts.Successes));
    }

    [Theory]
    [InlineData(true, "in in out ")]
    [InlineData(false, "in out ")]
    public void TheDetectorKnowsItsTargetByTagOrByCollider(bool withTag, string expected)
    {
        var detector = zone.Add(
            new TriggerDetector { withTag = withTag, targetTag = "Fruit", target = pear.Get<Collider>() });
        var heard = "";
        detector.OnTriggerEnterEvent.Wire(() => heard += "in ");
        detector.OnTriggerExitEvent.Wire(() => heard += "out ");
        Start();

        // By tag, both fruits enter and only the pear leaves, as the apple stays inside. By
        // collider, only the pear is heard, although the apple has the same tag.
        Move((stone, 0), (apple, 0), (pear, 0), (pear, 5), (stone, 5));
        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(DestroyType.None, true, false)]
    [InlineData(DestroyType.Disable, false, false)]
    [InlineData(DestroyType.Destroy, false, true)]
    public void ADestroyTriggerRemovesInItsOwnWay(DestroyType type, bool isActive, bool isDestroyed)
    {
        zone.Add(new DestroyTrigger { destroyType = type });
        Start();
        Move((apple, 0));
        Assert.Equal((isActive, isDestroyed), (apple.IsActiveInHierarchy, apple.IsDestroyed));
    }

    [Fact]
    public void ADestroyTriggerRemovesTheWholeBodyOfAColliderOnAChild()
    {
        zone.Add(new DestroyTrigger { destroyType = DestroyType.Destroy });
        var cart = AddObject("Cart", new(5, 0));
        cart.Add(new Body { IsKinematic = true });
        // The collider sits on the child and the body on the parent, so the zone is touched by the
        // wheel but must remove the cart.
        AddObject("Wheel", parent: cart).Add(new CircleCollider { Radius = 0.3f });
        Start();
        Move((cart, 0));
        Assert.True(cart.IsDestroyed);
    }

    [Fact]
    public void ATeleportShiftsAVisitorWithoutTakingItOutOfTheLevel()
    {
        zone.Add(new Teleport { endPos = AddObject("Exit", new(0, 6)) });
        Start();
        // The apple enters 0.3 to the side of the zone's centre and keeps that offset at the exit,
        // so it lands at (0.3, 6) and not at (0, 6).
        Move((apple, 0.3f));

        AssertNear(new(0.3f, 6), apple.Transform.Position2D);
        Assert.Same(Level.Transform, apple.Transform.Parent);
    }

    [Fact]
    public void APushFreesAKinematicBodyAndSpinsIt()
    {
        var body = apple.Require<Body>();
        var top = AddObject("Top", new(0, 0.5f), apple).Transform;
        var pusher = Level.Add(new Rigidbody2DController { rb2D = body, force = new(3, 0), forcePosition = top });
        Start();
        // The force acts 0.5 above the body, so its torque is 0 * 0 - 0.5 * 3 = -1.5, which gives
        // a negative spin. The result is read at once, with no step in between.
        pusher.AddForceAtPosition();

        Assert.Equal((BodyType.Dynamic, new Vector2(3, 0), true), (body.Type, body.Velocity, body.AngularVelocity < 0));
    }

    private SceneObject AddThing(string tag)
    {
        var thing = AddSprite(tag, new(5, 0));
        thing.Tag = tag;
        thing.Add(new Body { IsKinematic = true });
        return thing;
    }

    private void Move(params (SceneObject Thing, float X)[] moves)
    {
        foreach (var (thing, x) in moves)
        {
            thing.Transform.Position2D = new(x, 0);
            // The physics needs some frames to notice each enter or exit before the next move;
            // without them a quick in and out could go unseen.
            Host.Step(3);
        }
    }
}
