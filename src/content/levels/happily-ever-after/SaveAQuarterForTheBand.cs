namespace Quillmere.Content;

internal sealed class SaveAQuarterForTheBand()
    : LevelTemplate("Save a quarter for the band.", "A quarter note, with icing.")
{
    // Quill has eaten a quarter of the cake already, so the band's quarter is a third of what is left. The range is
    // narrow, so that a cut straight down the middle (35%) or across the rings (39%) does not hit it by chance.
    private const int Third = 33;
    private const int Slack = 3;

    protected override void Build(Stage stage)
    {
        var band = stage.All("frog", "bear", "mouse");
        band.ForEach(player => player.OnTap().Sway(3, seconds: 0.5f));
        stage["guilty-quill"].SaysOnTap("who-me");
        var knife = stage["knife"];
        knife.JokesOnTap(() =>
        {
            knife.Wobble();
            stage.Say("knife-says");
        });

        // A swipe begun on the cake parts nothing, wherever it ends, and the band says so once it is plain.
        stage["cake-inside"].Touchable().OnSelectUp.Wire(finger =>
        {
            if (!finger.IsTap)
            {
                stage.After(0.1f, () =>
                {
                    if (Whole() >= 1 && !stage.IsOver)
                    {
                        stage.Say("cut-across");
                    }
                });
            }
        });

        stage.WinsWith(stage["cake"].Sliceable(least: Third - Slack, most: Third + 1)).OnMechanicFailed.Wire(() =>
        {
            // The cake keeps its largest piece.
            var share = 100 * (1 - Whole());
            var line = share switch
            {
                < 20 => "too-flat",
                < 28 => "what-is-left",
                <= 40 => "nearly",
                _ => "too-sharp",
            };
            stage.Joke(show: [.. band.Faces("sad"), line], hide: band.Faces("calm"));
        });
        stage.OnWin(() =>
        {
            stage.Change(show: [.. band.Faces("happy"), "notes", "whole-quarter"], hide: band.Faces("calm"));
            stage["notes"].Bob(0.2f, seconds: 0.36f);
            band.ForEach(player => player.Hop(0.2f).SetLoops(8, LoopType.Yoyo));
        });

        stage.TextHint("Look who has icing on his nose. A quarter of what?");
        stage.PathHint("A quarter of the whole cake is a third of what's left: cut it here.", "third-cut");

        // The share of the cake that is left; the slice kit makes the cake a destructible picture.
        float Whole() => stage["cake"].Require<Destructible>().AlphaRatio;
    }
}
