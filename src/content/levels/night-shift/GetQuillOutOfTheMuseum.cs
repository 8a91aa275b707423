/*
 * Builds a level in which the exit sign leads to a painting and the way out is the door Quill
 * starts in front of. Two hold buttons walk him left and right. Bumping into painting-zone only
 * plays a joke, so the level goes on. Door-zone has two handlers that share isDoorSeen: leaving it
 * sets the flag, and coming back wins through control.SucceedMechanic.
 */
using static LevelAssets.Mechanics._42_Control.ControlMechanic.CommandType;

namespace Quillmere.Content;

internal sealed class GetQuillOutOfTheMuseum()
    : LevelTemplate("Get Quill out of the museum.", "The way out was behind him all along.")
{
    protected override void Build(Stage stage)
    {
        var body = stage.WalkingQuill();
        var control = stage.Steer(body, speed: 2.6f);
        stage.WalkButton("Left", Icons.ArrowLeft, -170, Left);
        stage.WalkButton("Right", Icons.ArrowRight, 170, Right);

        var (painting, quill) = (stage["exit-painting"], stage["quill-body"].Require<Collider>());
        stage.All("exit-painting", "portrait", "landscape", "vase").ForEach(art => art.WobblesOnTap(Sounds.Thud));
        stage["painting-zone"].OnEnter(quill, () =>
        {
            painting.Wobble();
            stage.ShakeCamera(0.2f);
            stage.Joke(show: ["bonk", "its-art", "portrait-cross"], hide: ["portrait-sly"], Sounds.Thud);
        });

        // He starts in the doorway, so it counts only once he has stepped aside and the door has been seen.
        var isDoorSeen = false;
        // Leaving is judged by quill-body and coming back by quill-feet. The flag is never
        // cleared, so after the first exit the next touch of his feet wins.
        stage["door-zone"].Add(new TriggerDetector { target = quill }).OnTriggerExitEvent.Wire(() => isDoorSeen = true);
        stage["door-zone"].OnEnter(stage["quill-feet"].Trigger(), () =>
        {
            if (isDoorSeen)
            {
                control.SucceedMechanic();
            }
        });

        stage["door"].OnTap(sound: Sounds.Thud);
        stage.OnWin(() =>
        {
            // Walking is switched off first, so that only the glide moves him; the glide and the
            // shrinking both last one second, which makes him recede into the doorway.
            body.Enabled = false;
            stage.Change(show: ["door-open"], hide: ["door"]);
            stage["quill"].GlideTo(stage.Point(380, 700), seconds: 1);
            stage["quill"].Transform.TweenScale(0.32f, 1);
        });

        // The fingertip holds the button by its lower corner, to leave the arrow that it teaches in sight.
        var corner = stage["Right"].Position + new Vector2(0.42f, -0.26f);
        stage.Tutorial<TapAndHoldHandTutorial>(corner, "Hold to walk", hand => hand.TextOffset = new(-32, 164));
        stage.TextHint("That exit has a frame. What is Quill standing in front of?");
        stage.TextHint("Step aside, then walk back to the little door behind him.");
    }
}
