using TavoGames.Quillmere.Mechanics.PuzzleMechanic;

namespace Quillmere.Content;

internal sealed class PutTheFishBackTogether()
    : LevelTemplate("Put the fish back together.", "He has really pulled himself together.")
{
    private static readonly string[] Bits = ["head", "chest", "belly", "tail"];

    protected override void Build(Stage stage)
    {
        PuzzlePiece? held = null;
        var pickedUpAt = Vector2.Zero;

        // The pieces have forgotten how they went, so they fit only onto their own part of the shadow on the sand.
        var puzzle = stage.WinsWith(stage.Jigsaw(
            ["shadow", .. Bits.Select(bit => $"fish-{bit}")],
            [.. Bits.Select(bit => ($"{bit}-bit", $"{bit}-place"))],
            onMisfit: Misfit));
        var shadow = puzzle.puzzlePieces[0];
        shadow.DragTranslate!.Enabled = false;
        shadow.Selectable!.OnSelect.Wire(() => stage.Say("shadow-joke"));
        puzzle.puzzlePieces.Skip(1).ToList().ForEach(
            piece => piece.SceneObject.Add(new WanderMotion { Reach = new(0.8f, 0.5f), Frequency = 0.16f }));

        // What has settled on the shadow stays there, however it is poked.
        puzzle.puzzlePieces.ForEach(piece =>
        {
            piece.Selectable!.OnSelect.Wire(() => (held, pickedUpAt) = (piece, piece.SceneObject.Position));
            piece.OnMerged += (whole, _) =>
            {
                whole.DragTranslate!.Enabled = false;
                whole.SceneObject.Get<WanderMotion>()?.Reach = Vector2.Zero;
            };
        });

        stage["crab"].SaysOnTap("joke").Sway(3);
        stage["treasure"].WobblesOnTap(Sounds.Thud);
        stage.All("weed-left", "weed-right").ForEach(
            weed => weed.WobblesOnTap(Sounds.Rustle).Sway(4, Rng.Range(1.6f, 2.2f)));
        stage["fizz"].OnTap().Bob(0.4f, seconds: 2.4f);

        stage.OnWin(() =>
        {
            stage.Change(show: ["fish-happy", "bubbles"], hide: ["fish-worried"]);
            stage["bubbles"].Bob(0.8f, seconds: 2);
            puzzle.puzzlePieces[0].SceneObject.GlideBy(new(0, 1.6f), seconds: 0.8f);
            stage.After(0.8f, puzzle.puzzlePieces[0].SceneObject.Wobble);
        });

        stage.TextHint("His shadow never went to pieces.");
        stage.TextHint("Lay each piece on its own part of the shadow on the sand.");

        void Misfit()
        {
            // The shadow, and what has settled on it, cannot be carried, so a touch on them misplaces nothing.
            if (held is not { DragTranslate.Enabled: true })
            {
                return;
            }

            // A piece that does not fit swims back to where it was taken from.
            var isOnTheShadow = stage["shadow-outline"].Area.Contains(held.CenterOfBound().AsVector2());
            stage.Say(isOnTheShadow ? "wrong-bit" : "joke");
            held.SceneObject.GlideTo(pickedUpAt, seconds: 0.4f);
        }
    }
}
