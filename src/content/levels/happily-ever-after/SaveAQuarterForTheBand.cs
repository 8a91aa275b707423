namespace Quillmere.Content;

internal sealed class SaveAQuarterForTheBand()
    : LevelTemplate("Save a quarter for the band.", "A quarter note, with icing.")
{
    // Quill has eaten a quarter of the cake already, so the band's quarter is a third of what is left.
    private const int Third = 33;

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

        stage.WinsWith(stage["cake"].Sliceable(least: Third - 3, most: Third + 4)).OnMechanicFailed.Wire(() =>
        {
            // The cake keeps its largest piece.
            var share = 100 * (1 - stage["cake"].Require<Destructible>().AlphaRatio);
            var line = share switch
            {
                < 20 => "too-flat",
                <= Third - 3 => "what-is-left",
                _ => "too-sharp",
            };
            stage.Joke(show: [.. band.Faces("sad"), line], hide: band.Faces("calm"));
        });
        stage.OnWin(() =>
        {
            stage.Change(show: [.. band.Faces("happy"), "notes"], hide: band.Faces("calm"));
            stage["notes"].Bob(0.2f, seconds: 0.36f);
            band.ForEach(player => player.Hop(0.2f).SetLoops(8, LoopType.Yoyo));
        });

        stage.TextHint("Look who has icing on his nose. A quarter of what?");
        stage.PathHint("A quarter of the whole cake is a third of what's left: cut it here.", "third-cut");
    }
}
