/*
 * Two drop zones stand for the two beds, and dragging Quill onto the flower bed, index 1, wins.
 * The ordinary bed, index 0, is the wrong answer and wakes the cat through ShooAway, the same joke
 * that a tap on that bed plays.
 */
namespace Quillmere.Content;

internal sealed class PutQuillToBed() : LevelTemplate("Put Quill to bed.", "A bed of roses, near enough.")
{
    protected override void Build(Stage stage)
    {
        stage["bed-zone"].DropTarget(index: 0);
        stage["flower-bed-zone"].DropTarget(index: 1, snapTo: stage["sleep-spot"]);
        stage["cat-snore"].Bob();
        stage["bed"].JokesOnTap(ShooAway);
        stage["flower-bed"].OnTap(sound: Sounds.Sparkle);
        stage["moon"].SaysOnTap("night-shift").Sway(5, seconds: 2.4f);
        stage["fireflies"].Bob(0.2f, seconds: 1.9f);

        var drag = stage.WinsWith(stage["quill"].DragAndDrop(correctIndex: 1));
        drag.OnMechanicFailed.Wire(ShooAway);
        // The sleeper replaces the dragged Quill 0.3 seconds after the win, not at once.
        stage.OnWin(() => stage.After(0.3f, () => stage.Change(show: ["sleeper", "quill-snore"], hide: ["quill"])));

        stage.SlideTutorial(from: stage.Point(510, 670), to: stage.Point(330, 790));
        stage.Tip("Drag Quill to move him");
        stage.TextHint("The cat won't budge. Is there another kind of bed?");
        stage.ArrowHint("Drag Quill to the flower bed.", from: "quill", to: "flower-bed");

        void ShooAway() => stage.Joke(show: ["cat-awake", "taken"], hide: ["cat-asleep", "cat-snore"]);
    }
}
