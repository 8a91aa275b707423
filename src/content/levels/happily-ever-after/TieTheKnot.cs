namespace Quillmere.Content;

internal sealed class TieTheKnot() : LevelTemplate("Tie the knot.", "And they all riddled happily ever after.")
{
    protected override void Build(Stage stage)
    {
        var couple = stage.All("bride", "groom");
        couple.ForEach(one => one.OnTap().Breathe());

        var knot = stage.DrawShape(StrokeShape.Loop, Palette.Coral, ["left-end", "right-end"], result: "bow");
        stage.WinsWith(knot).OnMechanicFailed.Wire(() =>
        {
            if (knot is { startCollider: not null, endCollider: not null })
            {
                stage.Joke(show: ["not-a-knot", "groom-shocked"], hide: ["groom-calm"]);
            }
            else
            {
                stage.Say("both-ends");
            }
        });

        // The last riddle lingers.
        stage.Handler.winGameDelay = 3;
        stage.OnWin(() =>
        {
            stage.Change(
                show: ["bride-love", "groom-love", "confetti", "hearts"],
                hide: ["loose-ends", "bride-calm", "groom-calm"]);
            stage.Burst(stage["bow"]);
            stage["bow"].Wobble();
            stage["hearts"].Bob();
            couple.ForEach(one => one.Hop().SetLoops(6, LoopType.Yoyo));
        });

        stage.Tutorial<EightSlideHandTutorial>(stage.Point(500, 370), "Draw it", hand => hand.TextOffset = new(0, 150));
        stage.TextHint("A knot needs a loop.");
        stage.PathHint("Draw from one ribbon end, loop the loop, and finish on the other.", "loop");
    }
}
