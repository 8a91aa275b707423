namespace TavoGames.Quillmere.Mechanics.PuzzleMechanic;

/// <summary>
/// A jigsaw piece, which may wander until it is held. Let go against a piece that it fits, it takes over that piece's
/// picture and connectors. Wire its selectable to <see cref="OnSelect"/> and <see cref="OnSelectUp"/>.
/// </summary>
public sealed class PuzzlePiece : Component
{
    private const int MostMergesAtOnce = 101;

    /// <summary>The picture, a child of the piece. Colliders on it stay with it when the piece is absorbed.</summary>
    public required SceneObject visualObject;

    public CompositeCollider? compositeCollider;

    private readonly List<PuzzleConnector> puzzleConnectors = [];
    private WanderMotion? brownianMotion;
    private bool isDragable = true;

    /// <summary>Raised with this piece and the one that it has absorbed.</summary>
    public event Action<PuzzlePiece, PuzzlePiece>? OnMerged;

    public SceneObject VisualObejct => visualObject;
    public PuzzlePiece? ParentPuzzlePiece { get; set; }
    public Selectable? Selectable => field ??= SceneObject.Get<Selectable>();
    public DragTranslate? DragTranslate => field ??= SceneObject.Get<DragTranslate>();
    public bool IsDragable => isDragable;

    public void Init()
    {
        brownianMotion = SceneObject.Get<WanderMotion>();
        SetPuzzlePieceToConnectors(SceneObject.GetAllInChildren<PuzzleConnector>());
    }

    public PuzzlePiece GetTopParent() => ParentPuzzlePiece?.GetTopParent() ?? this;

    public void OnSelect(Finger finger) => SetMotionState(false);

    public void OnSelectUp()
    {
        SetMotionState(true);
        for (var merges = 1; CheckContact(); merges++)
        {
            if (merges == MostMergesAtOnce)
            {
                Log.Error("PuzzleConnector contact check loop !");
                return;
            }
        }
    }

    /// <summary>Merges the first pair of matching connectors that touch, and tells whether there was one.</summary>
    public bool CheckContact()
    {
        foreach (var connector in puzzleConnectors)
        {
            var match = Physics.Overlap(connector.CircleCollider2D)
                .Select(collider => collider.SceneObject.Get<PuzzleConnector>())
                .FirstOrDefault(other => other?.PuzzlePiece is not null && other.ConnectorID == connector.ConnectorID);
            if (match is not null)
            {
                Merge(connector, match);
                return true;
            }
        }

        return false;
    }

    public void Merge(PuzzleConnector connector, PuzzleConnector otherConnector)
    {
        var other = otherConnector.PuzzlePiece ?? throw new ArgumentException($"{otherConnector} is on no piece.");
        SetMotionState(false);
        other.SetMotionState(false);
        other.RemoveConnector(otherConnector);
        otherConnector.Disable();
        if (other == this)
        {
            return;
        }

        Transform.Position += otherConnector.Transform.Position - connector.Transform.Position;
        other.visualObject.Transform.SetParent(visualObject.Transform);
        SetPuzzlePieceToConnectors(other.puzzleConnectors);
        other.SceneObject.SetActive(false);
        OnMerged?.Invoke(this, other);
    }

    public void RemoveConnector(PuzzleConnector connector) => puzzleConnectors.Remove(connector);

    public void SetPuzzlePieceToConnectors(IEnumerable<PuzzleConnector> connectors)
    {
        puzzleConnectors.AddRange(connectors);
        foreach (var connector in puzzleConnectors)
        {
            connector.PuzzlePiece = this;
            connector.Transform.SetParent(Transform);
        }
    }

    public Vector3 CenterOfBound() =>
        compositeCollider.IsAlive() ? new(compositeCollider.Bounds.Center, Transform.Position.Z) : Transform.Position;

    public void DisableDrag()
    {
        isDragable = false;
        Selectable?.Remove();
        DragTranslate?.Remove();
        if (compositeCollider is not null)
        {
            compositeCollider.Remove();
            SceneObject.Get<Body>()?.Remove();
        }
    }

    public void SetMotionState(bool isWandering) => brownianMotion?.Enabled = isWandering;
}
