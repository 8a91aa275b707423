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
        stage["shifty-eyes"].Bob(0.04f, seconds: 0.9f);
        stage["rose"].OnTap(() => stage.Say("rose-says"), sound: null);
        petal.Selectable!.OnSelect.Wire(Unmask);

        var joins = 0;
        puzzle.puzzlePieces.ForEach(piece => piece.OnMerged += (_, absorbed) =>
        {
            if (absorbed == petal)
            {
                Unmask();
            }

            if (++joins == 2)
            {
                stage.Say("missing");
            }
        });

        stage.OnWin(() =>
        {
            var whole = puzzle.puzzlePieces[0];
            var toTheEasel = stage["mended"].Center - whole.CenterOfBound().AsVector2();
            whole.SceneObject.GlideTo(whole.SceneObject.Position + toTheEasel).OnComplete(() =>
            {
                stage.Change(show: ["mended", "hearts"], hide: [whole.SceneObject.Name]);
                stage["mended"].Breathe(0.08f, seconds: 0.3f);
            });
        });

        stage.TextHint("That rose has one petal too many.");
        stage.RingHint("Join the three pieces, then add the top of the rose.", "petal");

        void Unmask() => stage.Change(hide: ["shifty-eyes"]);
    }
}
