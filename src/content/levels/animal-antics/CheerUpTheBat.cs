namespace Quillmere.Content;

internal sealed class CheerUpTheBat() : LevelTemplate("Cheer up the bat.", "He just needed to hang out.")
{
    protected override void Build(Stage stage)
    {
        var bat = stage["bat"];
        stage["balloon"].Bob();
        stage.All("balloon", "cupcake").ForEach(treat => treat.FalseLead(() => stage.Say("joke")));

        stage.WinsWith(bat.TurnsTo(180));
        bat.Touchable().OnSelect.Wire(stage.EndJoke);
        bat.Touchable().OnSelectUp.Wire(finger =>
        {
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

        stage.LateTip("To turn a thing, drag it round in a circle");
        stage.TextHint("His friends look happy enough.");
        stage.PathHint("Turn that frown upside down. And the rest of him.", "swing");
    }
}
