namespace Quillmere.Content;

internal sealed class PutTheFishBackTogether()
    : LevelTemplate("Put the fish back together.", "He has really pulled himself together.")
{
    protected override void Build(Stage stage)
    {
        var puzzle = stage.WinsWith(stage.Jigsaw(
            ["fish-tail", "fish-belly", "fish-chest", "fish-head"],
            [("joint-1-a", "joint-1-b"), ("joint-2-a", "joint-2-b"), ("joint-3-a", "joint-3-b")],
            onMisfit: () => stage.Say("joke")));
        puzzle.puzzlePieces.ForEach(
            piece => piece.SceneObject.Add(new WanderMotion { Reach = new(0.8f, 0.5f), Frequency = 0.16f }));
        stage["crab"].SaysOnTap("joke").Sway(3);
        stage["treasure"].WobblesOnTap(Sounds.Thud);
        stage.All("weed-left", "weed-right").ForEach(weed => weed.Sway(4, Rng.Range(1.6f, 2.2f)));
        stage["fizz"].Bob(0.4f, seconds: 2.4f);

        stage.OnWin(() =>
        {
            puzzle.Move();
            stage.Change(show: ["fish-happy", "bubbles"], hide: ["fish-worried"]);
            stage["bubbles"].Bob(0.8f, seconds: 2);
            stage.After(0.5f, puzzle.puzzlePieces[0].SceneObject.Wobble);
        });

        stage.TextHint("Catch a piece and it holds still.");
        stage.TextHint("Left to right: head, yellow piece, orange piece, tail.");
    }
}
