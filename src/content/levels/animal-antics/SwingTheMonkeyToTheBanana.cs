using TavoGames.Quillmere.Mechanics.RopeSwingMechanic;

namespace Quillmere.Content;

internal sealed class SwingTheMonkeyToTheBanana()
    : LevelTemplate("Swing the monkey to the banana.", "He got the hang of it.")
{
    // In degrees. By his hands his vine swings too short a way to bring him near the banana; by his tail he hangs
    // lower, and swings out far enough. The banana's vine brings it to him, but his hands are full of vine.
    private const float HisReach = 16;
    private const float ByHisTail = 34;
    private const float BananasReach = 40;
    private const float WellOut = 10;

    // In picture units: how far the finger must carry the banana's vine sideways for it to be a swing, not a poke.
    private const float ASwing = 60;

    // Pushed on and on, he is held out at the end of his swing, and says the next thing after a while.
    private const float SecondsBetweenComplaints = 3;

    protected override void Build(Stage stage)
    {
        // The banana hangs from a vine of its own, just like his: it can swing to him, but he cannot let go to take
        // it. Monkeys hang by their tails: by his, he hangs lower with his hands free, and a push takes him to it.
        var byTail = false;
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
        // His tail curls off to one side: a finger anywhere in its curl takes hold of it, not of him.
        var tail = stage["tail-grip"];
        tail.AddCollider().IsTrigger = true;
        tail.OnTap(HangByHisTail, sound: null);
        stage["hanging"].AddOutlineCollider().IsTrigger = true;
        stage["hanging"].OnTap(PushHim, sound: null);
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
        var bunch = stage["banana-collider"].Require<Collider>();
        stage["reach-zone"].OnEnter(bunch, () =>
        {
            if (!byTail && !stage.IsOver)
            {
                monkey.Wobble();
                stage.Say("hands-full", Sounds.Pop);
            }
        });
        stage["tail-reach-zone"].OnEnter(bunch, () =>
        {
            if (byTail)
            {
                verdict.SucceedMechanic();
            }
        });
        stage.OnStart(() => stage.StartSequence(ReachInVain()));

        stage["crocodile"].JokesOnTap(stage.SaysInTurn("croc-lunch", "croc-smile")).Bob(0.08f);
        stage.OnWin(() =>
        {
            bananas.rb2D.LinearDamping = 1.5f;
            his.rb2D.LinearDamping = 1.5f;
            stage.Change(show: ["hanging-happy", "sparkles"], hide: ["banana", "hanging-hungry"]);
        });

        stage.TextHint("My arms aren't that long!... what else could he hold on with?");
        stage.RingHint("Tap his tail: he hangs by it, then push him.", "tail");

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

        // He lets go with his hands and hangs head down by his tail, lower on the vine: the swing reaches further.
        void HangByHisTail()
        {
            if (byTail || stage.IsOver)
            {
                return;
            }

            byTail = true;
            stage.Play(Sounds.Whistle);
            stage.Change(show: ["hanging"], hide: ["monkey", "hands-full"]);
            swing.Require<HingeJoint>().Limits = (-ByHisTail, ByHisTail);
            his.forcePosition = stage["tail-weight"].Transform;
            his.force *= 2;
        }

        void PushHim()
        {
            (byTail ? stage["hanging"] : monkey).Squash();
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
                yield return Wait.Until(() => stage.IsOver || byTail || swing.Transform.Angle > WellOut);
                if (byTail)
                {
                    yield break;
                }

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
