using TavoGames.Quillmere.Mechanics.PuzzleMechanic;

namespace Quillmere.Content;

/// <summary>Turns some of a level's objects into the pieces of a jigsaw.</summary>
public static class JigsawKit
{
    /// <param name="pictures">The pieces, in the order in which they are drawn.</param>
    /// <param name="joints">The circle guides, each inside its piece, that belong together.</param>
    /// <param name="onMisfit">Called when a piece is let go on one that it does not fit.</param>
    public static PuzzleMechanic Jigsaw(
        this Stage stage, string[] pictures, (string, string)[] joints, Action? onMisfit = null)
    {
        foreach (var (id, (one, other)) in joints.Index())
        {
            stage.All(one, other).ForEach(joint => AddConnector(joint, id));
        }

        // Whatever has been picked up lies on this pile: over the other pieces, under the speech bubbles.
        var pile = stage.Picture.AddChild("Pile").Transform;
        pile.SiblingIndex = stage[pictures[^1]].Transform.SiblingIndex + 1;

        var puzzle = stage.Picture.Add(new PuzzleMechanic { puzzlePieces = stage.All(pictures).ConvertAll(MakePiece) });
        foreach (var piece in puzzle.puzzlePieces)
        {
            var selectable = piece.SceneObject.Draggable();
            selectable.OnSelect.Wire(piece.OnSelect);
            selectable.OnSelect.Wire(() =>
            {
                piece.Transform.SetParent(pile);
                piece.Transform.SetAsLastSibling();
            });
            selectable.OnSelectUp.Wire(() => LetGo(piece));
            piece.OnMerged += (_, _) => stage.Play(Sounds.Pop);
        }

        return puzzle;

        void LetGo(PuzzlePiece piece)
        {
            // A piece that is still squashed would take the other one in at the wrong size.
            Tweens.Kill(piece.Transform, complete: true);
            var apart = puzzle.puzzlePieces.Count;
            piece.OnSelectUp();
            if (puzzle.puzzlePieces.Count == apart && puzzle.puzzlePieces.Exists(
                other => other != piece && other.compositeCollider!.Overlaps(piece.compositeCollider!)))
            {
                onMisfit?.Invoke();
            }
        }
    }

    private static void AddConnector(SceneObject joint, int id)
    {
        joint.AddCollider(margin: 0.05f);
        joint.Add(new PuzzleConnector { connectorID = id });
    }

    private static PuzzlePiece MakePiece(SceneObject picture)
    {
        var piece = Stage.Of(picture).Picture.AddChild($"Piece ({picture.Name})").MovedTo(picture.Center);
        piece.Transform.SiblingIndex = picture.Transform.SiblingIndex;
        picture.Transform.SetParent(piece.Transform);
        picture.AddCollider().IsUsedByComposite = true;
        var shape = piece.Add<CompositeCollider>();
        return piece.Add(new PuzzlePiece { visualObject = picture, compositeCollider = shape });
    }
}
