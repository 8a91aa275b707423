namespace Quillmere.Content;

internal sealed class CollectTheEvidence() : LevelTemplate("Collect the evidence.", "The case had a hole in it.")
{
    protected override void Build(Stage stage)
    {
        stage.WinsWith(stage.Find(["glove", "key", "boot", "candlestick", "doughnut"], showsPictures: true));

        stage["cat"].JokesOnTap(show: ["alibi", "cat-awake"], hide: ["cat-asleep"]).Breathe();
        stage["plate"].SaysOnTap("victim");
        stage["inspector"].SaysOnTap("move-along");
        stage.OnWin(() =>
        {
            stage.Change(show: ["inspector-shocked", "confession"], hide: ["inspector-calm"]);
            stage["doughnut"].Hop();
        });

        stage.TextHint("Who has crumbs on his chin?");
        stage.RingHint("Look in the inspector's pocket.", "doughnut");
    }
}
