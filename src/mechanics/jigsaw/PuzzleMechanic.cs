namespace TavoGames.Quillmere.Mechanics.PuzzleMechanic;

/// <summary>A jigsaw: pieces join where their connectors match, until only one piece is left.</summary>
public sealed class PuzzleMechanic : MechanicBase<PuzzleMechanic>
{
    private const float MoveSeconds = 0.5f;

    /// <summary>The pieces that are still apart; one that has been absorbed leaves the list.</summary>
    public List<PuzzlePiece> puzzlePieces = [];

    public void OnMergedPieces(PuzzlePiece parent, PuzzlePiece merged)
    {
        puzzlePieces.Remove(merged);
        CheckSucceed();
    }

    public void CheckSucceed()
    {
        if (puzzlePieces.Count == 1)
        {
            SucceedMechanic();
        }
    }

    /// <summary>Takes the finished picture out of the player's hands and glides its centre to the origin.</summary>
    public void Move()
    {
        var whole = puzzlePieces[0];
        whole.Transform.TweenPosition(whole.Transform.Position - whole.CenterOfBound(), MoveSeconds)
            .SetEase(Ease.InCubic);
        whole.DisableDrag();
    }

    protected override void MechanicInitialized()
    {
        foreach (var piece in puzzlePieces)
        {
            piece.Init();
            piece.OnMerged += OnMergedPieces;
        }
    }
}
