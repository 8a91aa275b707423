namespace Quillmere.Content;

internal sealed class CheerUpTheBat() : LevelTemplate("Cheer up the bat.", "He just needed to hang out.")
{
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

        // Well past the horizontal he drops the rest of the way, so that pulling him straight down is enough.
        var turn = stage.WinsWith(bat.TurnsTo(180));
        (turn.targetMinAngle, turn.targetMaxAngle) = (130, 230);
        bat.Touchable().OnSelect.Wire(stage.EndJoke);
        var tellTheTurn = stage.LateTip("To turn a thing, drag it round in a circle");
        bat.Touchable().OnSelectUp.Wire(finger =>
        {
            tellTheTurn();
            if (finger.IsTap)
            {
                stage.Say("joke");
            }
        });
        stage.OnWin(() =>
        {
            stage.Change(show: ["bat-grin", "hearts"], hide: ["bat-frown"]);
            bat.Sway(6, seconds: 0.6f);
        });

        stage.TextHint("His friends look happy enough.");
        stage.PathHint("Turn that frown upside down. And the rest of him.", "swing");
    }
}
