using TavoGames.Quillmere.Mechanics.RopeSwingMechanic;

namespace Quillmere.Content;

internal sealed class SwingTheMonkeyToTheBanana()
    : LevelTemplate("Swing the monkey to the banana.", "Now he's got the swing of it.")
{
    private const float Reach = 36;
    private const float WellOut = 12;

    protected override void Build(Stage stage)
    {
        // Each vine swings as far as it is long, and his own hangs too far from the banana.
        var (swing, vine, monkey) = (stage["swing"], stage["vine"], stage["monkey"]);
        var own = Hang(swing, stage["monkey-collider"]);
        var near = Hang(vine, stage["vine-collider"]);
        var pusher = own;

        stage["backdrop"].Touchable().OnSelect.Wire(() =>
        {
            monkey.Squash();
            stage.Play(Sounds.Rustle);
            pusher.AddForceAtPosition();
        });

        var verdict = stage.WinsWith(swing.Add<RopeSwingMechanic>());
        stage["banana-zone"].OnEnter(stage["vine-collider"].Require<Collider>(), () =>
        {
            if (pusher == near)
            {
                verdict.SucceedMechanic();
            }
        });
        stage.OnStart(() => stage.StartSequence(ReachInVain()));

        vine.OnTap(() =>
        {
            if (pusher == own)
            {
                pusher = near;
                monkey.Transform.SetParent(vine.Transform);
                monkey.GlideTo(stage["grip"].Position, seconds: 0.3f);
                monkey.Transform.TweenLocalAngle(0, 0.3f);
                stage.Play(Sounds.Pickup);
            }
            else
            {
                vine.Wobble();
            }
        }, Sounds.Rustle);

        stage["banana"].SaysOnTap("banana-joke").Sway(3);
        stage["crocodile"].Bob(0.08f);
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

        // Swung out towards the banana on his own vine, he reaches for it in vain.
        IEnumerable<Wait> ReachInVain()
        {
            while (pusher == own)
            {
                yield return Wait.Until(() => pusher != own || swing.Transform.Angle > WellOut);
                if (pusher == own)
                {
                    stage.Say("joke");
                    yield return Wait.Until(() => swing.Transform.Angle < WellOut / 3);
                }
            }
        }
    }
}
