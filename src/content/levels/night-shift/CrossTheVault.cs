using static LevelAssets.Mechanics._42_Control.ControlMechanic.CommandType;

namespace Quillmere.Content;

internal sealed class CrossTheVault() : LevelTemplate("Cross the vault.", "Wrong buttons, right way.")
{
    protected override void Build(Stage stage)
    {
        // A hop from the very start clears the first laser, so that trying the buttons out is safe.
        var control = stage.Steer(stage.WalkingQuill(), speed: 1.5f, hop: new(2.8f, 2.2f));
        stage.WalkButton("Left", Icons.ArrowLeft, -320, Right);
        stage.WalkButton("Up", Icons.ArrowUp, 0, Left);
        stage.TapButton("Right", Icons.ArrowRight, 320, Jump);

        var quill = stage["quill-body"].Require<Collider>();
        stage["goal"].OnEnter(quill, control.SucceedMechanic);
        stage.All("laser-1-zone", "laser-2-zone").ForEach(laser => laser.OnEnter(quill, control.FailMechanic));
        control.OnMechanicFailed.Wire(() =>
        {
            stage.Change(show: ["alarm", "thief-happy"], hide: ["thief-sly"]);
            stage["quill"].Wobble();
            stage.ShakeCamera();
        });

        var hasLaughed = false;
        stage["thief"].JokesOnTap(Laugh).Sway(2);
        stage["quill"].Require<Gait>().OnSetOff.Wire(() =>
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
            stage.Change(show: ["thief-shocked", "no-fair", "glitter"], hide: ["thief-sly"]);
            stage["diamond"].Breathe(0.2f, seconds: 0.3f);
        });

        stage.TextHint("Don't trust the labels.");
        stage.TextHint("Hold LEFT to walk on. Tap RIGHT to hop a laser.");

        void Laugh()
        {
            hasLaughed = true;
            stage["thief"].Wobble();
            stage.Joke(show: ["thief-happy", "tee-hee"], hide: ["thief-sly"]);
        }
    }
}
