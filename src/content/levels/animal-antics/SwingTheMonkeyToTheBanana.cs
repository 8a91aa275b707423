using TavoGames.Quillmere.Mechanics.RopeSwingMechanic;

namespace Quillmere.Content;

internal sealed class SwingTheMonkeyToTheBanana()
    : LevelTemplate("Swing the monkey to the banana.", "The banana had the swing of it.")
{
    // In degrees. His vine swings too short a way to bring him near the banana; the banana's swings far enough.
    private const float HisReach = 16;
    private const float BananasReach = 40;
    private const float WellOut = 10;

    // In picture units: how far the finger must carry the banana's vine sideways for it to be a swing, not a poke.
    private const float ASwing = 60;

    // Pushed on and on, he is held out at the end of his swing, and says the next thing after a while.
    private const float SecondsBetweenComplaints = 3;

    protected override void Build(Stage stage)
    {
        // The banana hangs from a vine of its own, just like his: it can swing to him as well as he to it.
        var (swing, vine, monkey, banana) = (stage["swing"], stage["vine"], stage["monkey"], stage["banana"]);
        var his = Hang(swing, stage["monkey-collider"], HisReach, push: new(4, 0));
        var bananas = Hang(vine, stage["banana-collider"], BananasReach, push: new(-6, 0));

        // The jungle behind them answers for itself, and never pushes him. Its shapes catch fingers, not bananas.
        stage["backdrop"].Touchable().OnSelect.Wire(() => stage.Play(Sounds.Whistle));
        foreach (var (thing, sound) in new[]
            { ("sun", Sounds.Sparkle), ("temple", Sounds.Thud), ("waterfall", Sounds.Splash), ("palm", Sounds.Rustle) })
        {
            stage[thing].AddOutlineCollider().IsTrigger = true;
            stage[thing].WobblesOnTap(sound);
        }

        // He and his vine take the taps, not the empty box round them, which would hide the waterfall.
        swing.AddOutlineCollider().IsTrigger = true;
        monkey.AddOutlineCollider().IsTrigger = true;
        swing.OnTap(PushHim, sound: null);
        vine.Touchable().OnSelectUp.Wire(SwingTheBanana);
        foreach (var rope in stage.All("swing", "vine"))
        {
            rope.OnWheel(() =>
            {
                rope.Wobble();
                stage.Say("no-stretch");
            });
        }

        var verdict = stage.WinsWith(swing.Add<RopeSwingMechanic>());
        stage["reach-zone"].OnEnter(stage["banana-collider"].Require<Collider>(), verdict.SucceedMechanic);
        stage.OnStart(() => stage.StartSequence(ReachInVain()));

        stage["crocodile"].JokesOnTap(stage.SaysInTurn("croc-lunch", "croc-smile")).Bob(0.08f);
        stage.OnWin(() =>
        {
            bananas.rb2D.LinearDamping = 1.5f;
            his.rb2D.LinearDamping = 1.5f;
            stage.Change(show: ["monkey-happy", "sparkles"], hide: ["banana", "monkey-hungry"]);
        });

        stage.TextHint("He can't get to the banana. Can the banana get to him?");
        stage.ArrowHint("Swing the banana on its own vine, right to him.", from: "banana", to: "monkey");

        Rigidbody2DController Hang(SceneObject rope, SceneObject weight, float reach, Vector2 push)
        {
            var body = rope.Add(new Body { GravityScale = 3, LinearDamping = 0.1f });
            weight.AddCollider();
            rope.Add(new HingeJoint { Limits = (-reach, reach) });
            return rope.Add(new Rigidbody2DController
            {
                rb2D = body,
                force = push,
                forcePosition = weight.Transform,
            });
        }

        void PushHim()
        {
            monkey.Squash();
            stage.Play(Sounds.Rustle);
            his.AddForceAtPosition();
        }

        // Only carried sideways is it swung, which way it goes; a poke sets it wobbling, asking for more.
        void SwingTheBanana(Finger finger)
        {
            if (stage.IsOver)
            {
                return;
            }

            var sideways = finger.WorldPosition.X - finger.StartWorldPosition.X;
            if (finger.IsTap || Math.Abs(sideways) < stage.Point(ASwing, 0).X - stage.Point(0, 0).X)
            {
                banana.Wobble();
                stage.Say("swing-me", Sounds.Pop);
                return;
            }

            vine.Squash();
            stage.Play(Sounds.Whistle);
            bananas.force = new(Math.Sign(sideways) * Math.Abs(bananas.force.X), 0);
            bananas.AddForceAtPosition();
        }

        // Swung out towards the banana on his own vine, he reaches for it in vain, and says so a new way each time.
        IEnumerable<Wait> ReachInVain()
        {
            var complain = stage.SaysInTurn("arms-short", "vine-short", "joke", "come-to-me");
            while (!stage.IsOver)
            {
                yield return Wait.Until(() => stage.IsOver || swing.Transform.Angle > WellOut);
                if (!stage.IsOver)
                {
                    complain();
                    var saidAt = Clock.Time;
                    yield return Wait.Until(
                        () => swing.Transform.Angle < WellOut / 3 || Clock.Time > saidAt + SecondsBetweenComplaints);
                }
            }
        }
    }
}
