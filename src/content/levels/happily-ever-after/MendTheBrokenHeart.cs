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

        // The runaway piece sits on the rose as its top, and a finger on the bloom takes hold of it.
        var petal = puzzle.puzzlePieces[0];
        var (joins, isUnmasked) = (0, false);
        stage["bloom"].AddCollider().IsTrigger = true;
        petal.Selectable!.OnSelect.Wire(stage.EndJoke);
        petal.Selectable.OnSelectUp.Wire(finger =>
        {
            if (!finger.IsTap)
            {
                Unmask();
            }
            else if (!isUnmasked)
            {
                Peek("rose-says");
            }
        });
        stage["stem"].OnTap(() => stage["rose"].Wobble());
        stage["glue"].FalseLead(() => stage.Say("glue-joke"));

        puzzle.puzzlePieces.ForEach(piece => piece.OnMerged += (_, absorbed) =>
        {
            if (piece == petal || absorbed == petal)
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

        // Taken off the rose, the piece leaves it without the heart of its bloom, for all to see.
        void Unmask()
        {
            if (!isUnmasked)
            {
                isUnmasked = true;
                stage.Change(hide: ["rose-crown"]);
                stage["rose"].Wobble();
            }
        }

        // The runaway piece opens its eyes only while it is being talked about.
        void Peek(string bubble) => stage.Joke(show: isUnmasked ? [bubble] : [bubble, "shifty-eyes"]);
    }
}
