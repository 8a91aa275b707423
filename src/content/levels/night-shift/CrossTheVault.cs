using static LevelAssets.Mechanics._42_Control.ControlMechanic;
using static LevelAssets.Mechanics._42_Control.ControlMechanic.CommandType;

namespace Quillmere.Content;

internal sealed class CrossTheVault() : LevelTemplate("Cross the vault.", "Wrong buttons, right way.")
{
    private const float ZapSeconds = 0.8f;

    protected override void Build(Stage stage)
    {
        // The thief swapped the labels, and the fences are too tall to hop. The button that reads "up, hold" is a
        // hold-up: the thief hangs head down, so his hands go up towards the floor and drop the lasers' remote.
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
        stage.All("gold", "diamond").ForEach(loot => loot.OnTap(sound: Sounds.Sparkle));
        stage.All("laser-1", "laser-2").ForEach(laser => laser.OnTap(sound: Sounds.Crack));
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
            control.StopControl();
            quill.Wobble();
            stage.ShakeCamera();
            stage.Joke(show: ["alarm", "thief-happy", "zapped"], hide: ["thief-sly"], Sounds.Crack, seconds: 2);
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
