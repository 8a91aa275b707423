namespace Quillmere.Content;

internal sealed class CheerUpTheBat() : LevelTemplate("Cheer up the bat.", "He just needed to hang out.")
{
    // In picture units.
    private const float FeetBelowHisMiddle = 170;

    // In degrees.
    private const float HardlyTurned = 20;

    protected override void Build(Stage stage)
    {
        var bat = stage["bat"];
        stage["balloon"].Bob();
        stage.All("balloon", "cupcake").ForEach(treat => treat.FalseLead(() => stage.Say("joke")));
        stage["fireflies"].OnTap(sound: Sounds.Sparkle).Bob(0.3f, seconds: 2.2f);
        stage["toadstools"].SaysOnTap("toadstools-joke");
        stage["hole-eyes"].SaysOnTap("hole-joke");
        stage.All("friend-1", "friend-2").ForEach(
            friend => friend.SaysOnTap("friends-joke").Sway(3, Rng.Range(1.2f, 1.8f)));

        // He turns about his middle, where a finger circles him. Well past the horizontal he drops the rest of the
        // way, so that pulling him straight down is enough.
        var turn = stage.WinsWith(bat.TurnsTo(180));
        (turn.targetMinAngle, turn.targetMaxAngle) = (110, 250);
        var angleTakenAt = 0f;
        bat.Touchable().OnSelect.Wire(() =>
        {
            angleTakenAt = bat.Transform.LocalAngle;
            stage.EndJoke();
        });

        // Told only to a hand that dragged him without turning him: one that circles him needs no telling.
        var tellTheTurn = stage.LateTip("To turn a thing, drag it round in a circle");
        bat.Touchable().OnSelectUp.Wire(finger =>
        {
            if (finger.IsTap)
            {
                stage.Say("joke");
            }
            else if (Math.Abs(Maths.DeltaAngle(angleTakenAt, bat.Transform.LocalAngle)) < HardlyTurned)
            {
                tellTheTurn();
            }
        });

        // Upside down about his middle, he comes to hang from the branch by his feet.
        stage.OnWin(() =>
        {
            stage.Change(show: ["bat-grin", "hearts"], hide: ["bat-frown"]);
            bat.GlideBy(stage.Point(0, FeetBelowHisMiddle * 2) - stage.Point(0, 0), seconds: 0.3f)
                .OnComplete(() => bat.Sway(6, seconds: 0.6f));
        });

        stage.TextHint("His friends look happy enough.");
        stage.PathHint("Turn that frown upside down. And the rest of him.", "swing");
    }
}
