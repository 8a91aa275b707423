namespace Quillmere.Content;

internal sealed class SaveAQuarterForTheBand()
    : LevelTemplate("Save a quarter for the band.", "A quarter note, with icing.")
{
    protected override void Build(Stage stage)
    {
        var band = stage.All("frog", "bear", "mouse");
        band.ForEach(player => player.OnTap().Sway(3, seconds: 0.5f));

        stage.WinsWith(stage["cake"].Sliceable(least: 21, most: 29)).OnMechanicFailed.Wire(() =>
        {
            // The cake keeps its largest piece.
            var isStingy = stage["cake"].Require<Destructible>().AlphaRatio > 0.75f;
            stage.Joke(show: [.. band.Faces("sad"), isStingy ? "too-flat" : "too-sharp"], hide: band.Faces("calm"));
        });
        stage.OnWin(() =>
        {
            stage.Change(show: [.. band.Faces("happy"), "notes"], hide: band.Faces("calm"));
            stage["notes"].Bob(0.2f, seconds: 0.36f);
            band.ForEach(player => player.Hop(0.2f).SetLoops(8, LoopType.Yoyo));
        });

        stage.TextHint("The pointy end holds less than it seems.");
        stage.PathHint("Cut straight across, just under the rings.", "quarter-cut");
    }
}
