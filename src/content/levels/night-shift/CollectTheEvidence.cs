namespace Quillmere.Content;

internal sealed class CollectTheEvidence() : LevelTemplate("Collect the evidence.", "The case had a hole in it.")
{
    protected override void Build(Stage stage)
    {
        stage.WinsWith(stage.Find(["glove", "key", "boot", "candlestick", "doughnut"], showsPictures: true));

        stage["cat"].OnTap(() => stage.Joke(show: ["alibi", "cat-awake"], hide: ["cat-asleep"]), sound: null).Breathe();
        stage["plate"].OnTap(() => stage.Say("victim"), sound: null);
        stage["inspector"].OnTap(() => stage.Say("move-along"), sound: null);
        stage.OnWin(() =>
        {
            stage.Change(show: ["inspector-shocked", "confession"], hide: ["inspector-calm"]);
            stage["doughnut"].Hop();
        });

        stage.TextHint("Who has crumbs on his chin?");
        stage.RingHint("Look in the inspector's pocket.", "doughnut");
    }
}
