/*
 * The player walks and hops a ring off a buffet and under the table to the bride's finger. The
 * buttons steer its body, whose rim collider also sets off the punch, landing and hand zones.
 * Touching the hand attaches the ring to the finger, and only the finished attachment reports
 * success to the control. Falling in the punch merely returns the ring to its start, whereas the
 * ring's own failure goes through Lose and ends the attempt.
 */
using Levels.Wedding.RingBearer.Scripts;
using Levels.Wedding.RingBearer.Scripts.Detection;
using static LevelAssets.Mechanics._42_Control.ControlMechanic.CommandType;

namespace Quillmere.Content;

internal sealed class BringTheRingToTheBride()
    : LevelTemplate("Bring the ring to the bride.", "Some deals are done under the table.")
{
    private const float DegreesPerUnit = 100;

    protected override void Build(Stage stage)
    {
        // Only the picture rolls, which keeps the sole underneath. Without friction it cannot perch on a corner.
        var jewel = stage["ring"];
        var body = jewel.Add(new Body { GravityScale = 2, Constraints = BodyConstraints.FreezeRotation });
        var rim = stage["ring-body"].AddCollider();
        rim.Material = new(Friction: 0);
        jewel.Add<GravityController>();
        stage["left-wall"].AddCollider().Material = new(Friction: 0);
        // The band turns against the distance moved: a step of 0.5 to the right takes 50 degrees
        // off its angle, which is clockwise.
        jewel.Add<Gait>().OnMoved.Wire(step => stage["ring-band"].Transform.LocalAngle -= step * DegreesPerUnit);

        // A ring hops no further than it is wide, so the buffet cannot be crossed by hopping: the bride stands on the
        // floor, and the way to her is under the table.
        var control = stage.Steer(body, speed: 1.2f, hop: new(0.5f, 1.2f));
        stage.WalkButton("Left", Icons.ArrowLeft, -320, Left);
        stage.TapButton("Hop", Icons.ArrowUp, 0, Jump);
        stage.WalkButton("Right", Icons.ArrowRight, 320, Right);

        // The ring shares the control's movable view, so both act on the same moving object. The
        // sole looks for ground among these four tops; the left wall is not listed.
        var ring = jewel.Add(new Ring
        {
            movableView = control.movableView,
            mechanic = control,
            groundCheckDetection = stage["ring-sole"].Trigger().SceneObject.Add(new GroundCheckDetection
            {
                collider2Ds = stage.All("cake-top", "cheese-top", "sandwich-top", "floor-top")
                    .ConvertAll(top => top.AddCollider()),
            }),
        });

        ring.onFailed.Wire(Lose);

        // Fished out of the punch, the ring is put back on the cake to try again.
        var start = jewel.Position;
        stage["punch-zone"].OnEnter(rim, () =>
        {
            // The cheese divides the punch in two, so the ring's X against its centre picks the
            // nearer splash. This must be read before the ring is moved back.
            var splash = jewel.Position.X < stage["cheese-top"].Center.X ? "splash-1" : "splash-2";
            stage.Joke(show: [splash, "not-the-punch", "bride-shocked"], hide: ["bride-calm"], sound: Sounds.Splash);
            // Without this the ring would keep its falling speed when it reappears on the cake.
            body.Stop();
            jewel.MovedTo(start);
        });

        foreach (var place in (string[])["cheese", "sandwich", "cold-feet"])
        {
            stage[$"{place}-landing"].OnEnter(rim, () => stage.Say($"{place}-joke"));
        }

        var finger = stage["finger"].Transform;
        finger.LocalScale = new(0.65f);
        stage["hand-zone"].Trigger().SceneObject.Add<HandDetection>();
        rim.SceneObject.Add<HandDetectable>().onDetected.Wire(() => ring.AttachTo(finger));
        ring.onAttachBegun.Wire(() => stage.Play(Sounds.Sparkle));
        ring.onAttached.Wire(control.SucceedMechanic);

        // Inside this handler, finger is the player's touch and hides the bride's finger declared
        // above.
        jewel.OnTap(sound: Sounds.Sparkle).Touchable().OnSelectUp.Wire(finger =>
        {
            if (!finger.IsTap)
            {
                jewel.Wobble();
                stage.Say("ring-drag");
            }
        });
        stage["glint"].Breathe(-0.6f, seconds: 0.5f);
        stage["bride"].OnTap().Breathe(0.015f);
        stage.OnWin(() =>
        {
            // Rolling can leave the band at any angle, so it is turned upright for the ending.
            stage["ring-band"].Transform.TweenLocalAngle(0, 0.2f);
            stage.Change(show: ["bride-love", "i-do", "hearts"], hide: ["bride-calm"]);
        });

        stage.TextHint("The bride isn't on the buffet. Where is she standing?");
        stage.TextHint("Roll off the cake to the left, down to the floor, and under the table to her.");

        void Lose()
        {
            stage.Change(show: ["bride-shocked"], hide: ["ring", "bride-calm"]);
            control.FailMechanic();
        }
    }
}
