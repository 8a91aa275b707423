using static LevelAssets.Mechanics._42_Control.ControlMechanic;
using static LevelAssets.Mechanics._42_Control.ControlMechanic.CommandType;

namespace Quillmere.Content;

internal sealed class CrossTheVault() : LevelTemplate("Cross the vault.", "Hands up, lasers down.")
{
    private const float ZapSeconds = 0.8f;
    private const float ZapLineSeconds = 2;

    // How far off the floor Quill is while a hop is under way, in world units.
    private const float HopMargin = 0.05f;

    protected override void Build(Stage stage)
    {
        // The thief swapped the labels, and the fences are too tall to hop. The button that reads "up, hold" is a
        // hold-up: the thief hangs head down, so his hands go up towards the floor and drop the lasers' remote. He
        // brags that nothing holds him up, which is the pun the button waits for.
        var control = stage.Steer(stage.WalkingQuill(), speed: 1.5f, hop: new(2.8f, 2.2f));
        stage.WalkButton("Left", Icons.ArrowLeft, -320, Right);
        stage.WalkButton("Up", Icons.ArrowUp, 0, Up);
        stage.TapButton("Right", Icons.ArrowRight, 320, Jump);

        var quill = stage["quill"];
        var (body, start) = (stage["quill-body"].Require<Collider>(), quill.Position);
        var lasers = stage.All("laser-1-zone", "laser-2-zone");
        var (isZapping, isHeldUp) = (false, false);
        stage["goal"].OnEnter(body, control.SucceedMechanic);
        lasers.ForEach(laser => laser.OnEnter(body, Zap));
        stage.OnStart(() => EventBus.AddListener(order =>
        {
            if (order.CommandType is Up && !isHeldUp && !stage.IsOver)
            {
                HoldUp();
            }
        }));

        var hasLaughed = false;
        stage["thief"].JokesOnTap(Laugh).Sway(2);
        quill.Require<Gait>().OnSetOff.Wire(() =>
        {
            if (!hasLaughed)
            {
                Laugh();
            }
        });

        stage.All("beams-1", "beams-2").ForEach(beams => beams.Breathe(0.06f, seconds: 0.3f));
        stage.All("gold", "diamond").ForEach(loot => loot.WobblesOnTap(Sounds.Sparkle));
        stage.All("laser-1", "laser-2").ForEach(laser => laser.OnTap(
            () => stage.Say($"{laser.Name}-line", Sounds.Crack),
            sound: null));
        quill.SaysOnTap("quill-line");
        stage["alarm-spot"].SaysOnMereTap("alarm-line");
        stage["lamp-spot"].SaysOnMereTap("lamp-line");
        stage["lockers-left"].SaysOnMereTap("lockers-line");
        stage["lockers-right"].SaysOnMereTap("empty-line");

        // He reaches the diamond while an arrow is still held.
        stage.PayoffTakes(3);
        stage.OnWin(() =>
        {
            stage.Change(show: ["thief-shocked", "no-fair", "glitter"], hide: ["thief-sly", "thief-happy"]);
            stage["diamond"].Breathe(0.2f, seconds: 0.3f);
        });

        stage.TextHint("Don't trust the labels. One of them is a crime.");
        stage.TextHint("\"Up, hold\" is a hold-up: press it, and the thief drops his remote.");

        void Laugh()
        {
            hasLaughed = true;
            stage["thief"].Wobble();
            stage.Joke(show: ["thief-happy", "tee-hee"], hide: ["thief-sly"]);
        }

        // A laser sends Quill back to the door, and the level goes on.
        void Zap()
        {
            if (isZapping || isHeldUp)
            {
                return;
            }

            isZapping = true;
            var hasHopped = Math.Abs(quill.Position.Y - start.Y) > HopMargin;
            control.StopControl();
            quill.Wobble();
            stage.ShakeCamera();
            stage.Joke(
                show: ["alarm", "thief-happy", hasHopped ? "zapped" : "walked-in"],
                hide: ["thief-sly"],
                Sounds.Crack,
                seconds: ZapLineSeconds);
            // Back at the door, Quill hears the thief brag about the one thing that would stop him.
            stage.After(ZapLineSeconds, () =>
            {
                if (!isZapping && !isHeldUp && !stage.IsOver)
                {
                    Laugh();
                }
            });
            stage.After(ZapSeconds, () =>
            {
                quill.MovedTo(start);
                control.StartControl();
                isZapping = false;
            });
        }

        void HoldUp()
        {
            isHeldUp = true;
            lasers.ForEach(laser => laser.Require<Collider>().Enabled = false);
            stage["thief"].Wobble();
            stage.Joke(show: ["hold-up", "thief-shocked"], hide: ["thief-sly", "thief-happy"], Sounds.Whistle, 2);
            var remote = stage["remote"];
            remote.GlideTo(remote.Position with { Y = stage.Point(0, 800).Y }, 0.45f).OnComplete(() =>
            {
                remote.Squash();
                stage.Play(Sounds.Thud);
                stage.All("beams-1", "beams-2").ForEach(beams => beams.SetActive(false));
            });
        }
    }
}
