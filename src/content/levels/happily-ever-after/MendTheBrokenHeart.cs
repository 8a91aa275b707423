namespace Quillmere.Content;

internal sealed class MendTheBrokenHeart()
    : LevelTemplate("Mend the broken heart.", "Good as new. Better, with the plaster.")
{
    protected override void Build(Stage stage)
    {
        var puzzle = stage.WinsWith(stage.Jigsaw(
            ["petal", "left", "tip", "right"],
            [
                ("left-joint-a", "tip-joint-a"), ("left-joint-b", "right-joint-b"),
                ("tip-joint-c", "right-joint-c"), ("right-joint-d", "petal-joint-d"),
            ]));

        var petal = puzzle.puzzlePieces[0];
        var (joins, isUnmasked) = (0, false);
        stage["glue"].OnTap();
        stage["rose"].JokesOnTap(() => Peek("rose-says"));
        petal.Selectable!.OnSelect.Wire(Unmask);

        puzzle.puzzlePieces.ForEach(piece => piece.OnMerged += (_, absorbed) =>
        {
            if (absorbed == petal)
            {
                Unmask();
            }

            if (++joins == 2)
            {
                Peek("missing");
            }
        });

        stage.OnWin(() =>
        {
            var whole = puzzle.puzzlePieces[0];
            var toTheEasel = stage["mended"].Center - whole.CenterOfBound().AsVector2();
            whole.SceneObject.GlideBy(toTheEasel).OnComplete(() =>
            {
                stage.Change(show: ["mended", "hearts"], hide: [whole.SceneObject.Name]);
                stage["mended"].Breathe(0.08f, seconds: 0.3f);
            });
        });

        stage.TextHint("That rose has one petal too many.");
        stage.RingHint("Join the three pieces, then add the top of the rose.", "petal");

        // The runaway piece opens its eyes only while it is being talked about.
        void Peek(string bubble) => stage.Joke(show: isUnmasked ? [bubble] : [bubble, "shifty-eyes"]);

        void Unmask()
        {
            isUnmasked = true;
            stage.EndJoke();
        }
    }
}
