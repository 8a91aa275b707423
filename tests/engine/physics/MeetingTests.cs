/*
 * Checks which trigger and contact callbacks two colliders cause, and on which side. Ear
 * components write what they hear into a list, and the tests move, drop or destroy objects and
 * compare the lists. Reports are raised while the host steps, so a new place needs frames before
 * it is heard.
 */
namespace Quillmere.Tests.Engine;

public class MeetingTests : WorldTestBase
{
    /// <summary>
    /// One body on either side is enough, and even a static and a kinematic one report to each
    /// other. Two bare colliders stay silent.
    /// </summary>
    [Theory]
    [InlineData(BodyType.Kinematic, null, true)]
    [InlineData(BodyType.Kinematic, BodyType.Static, true)]
    [InlineData(BodyType.Static, BodyType.Kinematic, true)]
    [InlineData(null, BodyType.Kinematic, true)]
    [InlineData(null, null, false)]
    public void ATriggerReportsToBothSidesIfEitherHasABody(BodyType? moved, BodyType? zoned, bool reports)
    {
        var zone = Add(new Ear(), 0, 0, [new BoxCollider { IsTrigger = true }, .. BodyOf(zoned)]);
        var mover = Add(new Ear(), -5, 0, [new CircleCollider(), .. BodyOf(moved)]);
        foreach (var x in new[] { -5, 0, 5 })
        {
            mover.Transform.Position2D = new(x, 0);
            // Several frames at each place let "stay" be raised again and again, which Ear folds
            // into one entry.
            Host.Step(5);
        }

        Assert.Equal(reports ? ["enter", "stay", "exit"] : [], zone.Heard);
        Assert.Equal(zone.Heard, mover.Heard);

        static Component[] BodyOf(BodyType? type) => type is null ? [] : [new Body { Type = type.Value }];
    }

    [Fact]
    public void ABodyHearsOnceOfAContactThatManyPiecesOfAChildMake()
    {
        var floor = AddFloor();
        var table = Add(new Ear(), 0, 1, new Body());
        // The edge has two pieces and sits on a child, but the Ear beside the body must hear one
        // "touch" and, once the floor is gone, one "part".
        table.SceneObject.AddChild("Legs").Add(new EdgeCollider { Points = [new(-1, 0), new(0, 1), new(1, 0)] });
        Host.StepSeconds(2);
        floor.SceneObject.Destroy();
        Host.Step(3);

        Assert.Equal(["touch", "part"], table.Heard);
    }

    [Fact]
    public void AListenerMayDestroyWhatItMeetsAndTheOthersAreStillTold()
    {
        // The first Ear destroys the ball in the middle of the report. The witness on the same
        // object must still hear the whole meeting.
        var pit = Add(
            new Ear { OnEnter = other => other.SceneObject.Destroy() }, 0, 0, new BoxCollider { IsTrigger = true });
        var witness = pit.SceneObject.Add<Ear>();
        var bystander = Add(new Ear(), 0, 0, new BoxCollider { IsTrigger = true });
        AddBall(0, 0);
        Host.Step(5);

        Assert.Equal(["enter", "exit"], witness.Heard);
        // This trigger lies in the same spot, but the ball is gone before their meeting is
        // reported. The two triggers have no body and so do not report each other.
        Assert.Empty(bystander.Heard);
        Assert.Equal((0, 2), (Physics.BodyCount, Physics.ColliderCount));
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];
        public Action<Collider>? OnEnter { get; init; }

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            // This runs after the entry is written, so the list is right even when the callback
            // destroys the other object.
            OnEnter?.Invoke(other);
        }

        protected override void OnTriggerStay(Collider other)
        {
            // Also true for an empty list, so a "stay" without an "enter" before it would show up.
            if (Heard is not [.., "stay"])
            {
                Heard.Add("stay");
            }
        }

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

        protected override void OnContactEnter(Collider other) => Heard.Add("touch");

        protected override void OnContactExit(Collider other) => Heard.Add("part");
    }
}
