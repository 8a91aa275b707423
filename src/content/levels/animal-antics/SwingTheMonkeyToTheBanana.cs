using TavoGames.Quillmere.Mechanics.RopeSwingMechanic;

namespace Quillmere.Content;

internal sealed class SwingTheMonkeyToTheBanana()
    : LevelTemplate("Swing the monkey to the banana.", "Now he's got the swing of it.")
{
    private const float Reach = 36;
    private const float WellOut = 12;
    private const float LeapSeconds = 0.5f;

    protected override void Build(Stage stage)
    {
        // Each vine swings as far as it is long, and his own hangs too far from the banana.
        var (swing, vine, monkey) = (stage["swing"], stage["vine"], stage["monkey"]);
        var own = Hang(swing, stage["monkey-collider"]);
        var near = Hang(vine, stage["vine-collider"]);
        var pusher = own;

        stage["backdrop"].Touchable().OnSelect.Wire(Push);

        var verdict = stage.WinsWith(swing.Add<RopeSwingMechanic>());
        stage["banana-zone"].OnEnter(stage["vine-collider"].Require<Collider>(), () =>
        {
            if (pusher == near)
            {
                verdict.SucceedMechanic();
            }
        });
        stage.OnStart(() => stage.StartSequence(ReachInVain()));

        // A tap on the empty vine has him leap across to it; once he hangs from it, a tap on it pushes him.
        vine.OnTap(() =>
        {
            if (pusher == own)
            {
                LeapAcross();
            }
            else
            {
                Push();
            }
        }, sound: null);

        // The banana and the crocodile have more than one thing to say to a finger that keeps tapping them.
        stage["banana"].JokesOnTap(stage.SaysInTurn("banana-joke", "banana-wait", "banana-ripe")).Sway(3);
        stage["crocodile"].JokesOnTap(stage.SaysInTurn("croc-lunch", "croc-smile")).Bob(0.08f);
        stage.OnWin(() =>
        {
            near.rb2D.LinearDamping = 1.5f;
            stage.Change(show: ["monkey-happy", "sparkles"], hide: ["banana", "monkey-hungry"]);
        });

        stage.Tip("Tap to give him a push");
        stage.TextHint("He isn't tied to that vine.");
        stage.TextHint("Tap the empty vine so he grabs it, then push.");

        Rigidbody2DController Hang(SceneObject rope, SceneObject weight)
        {
            var body = rope.Add(new Body { GravityScale = 3, LinearDamping = 0.1f });
            weight.AddCollider();
            rope.Add(new HingeJoint { Limits = (-Reach, Reach) });
            return rope.Add(new Rigidbody2DController
            {
                rb2D = body,
                force = new(4, 0),
                forcePosition = weight.Transform,
            });
        }

        void Push()
        {
            monkey.Squash();
            stage.Play(Sounds.Rustle);
            pusher.AddForceAtPosition();
        }

        // He jumps up and over to the empty vine's end, and once he has hold of it, says why.
        void LeapAcross()
        {
            pusher = near;
            monkey.Transform.SetParent(vine.Transform);
            monkey.GlideTo(stage["grip"].Position, seconds: LeapSeconds);
            monkey.Transform.BlendLocalPosition(new(0, 0.9f, 0), LeapSeconds / 2).SetEase(Ease.OutSine)
                .SetLoops(2, LoopType.Yoyo);
            monkey.Transform.TweenLocalAngle(0, LeapSeconds);
            stage.Play(Sounds.Whistle);
            stage.After(LeapSeconds, () =>
            {
                vine.Wobble();
                stage.Play(Sounds.Pickup);
                stage.Say("monkey-leap", sound: null);
            });
        }

        // Swung out towards the banana on his own vine, he reaches for it in vain, and says so a new way each time.
        IEnumerable<Wait> ReachInVain()
        {
            var complain = stage.SaysInTurn("joke", "arms-short", "vine-short");
            while (pusher == own)
            {
                yield return Wait.Until(() => pusher != own || swing.Transform.Angle > WellOut);
                if (pusher == own)
                {
                    complain();
                    yield return Wait.Until(() => swing.Transform.Angle < WellOut / 3);
                }
            }
        }
    }
}
