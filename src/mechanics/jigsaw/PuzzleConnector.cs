namespace TavoGames.Quillmere.Mechanics.PuzzleMechanic;

/// <summary>A spot on a jigsaw piece that joins a connector with the same id when their circles touch.</summary>
public sealed class PuzzleConnector : Component
{
    public int connectorID;

    public int ConnectorID => connectorID;
    public CircleCollider CircleCollider2D => field ??= SceneObject.GetOrAdd<CircleCollider>();

    /// <summary>The piece that owns this connector now.</summary>
    public PuzzlePiece? PuzzlePiece { get; set; }

    public void Disable() => SceneObject.SetActive(false);

    protected override void OnWake() => SceneObject.GetOrAdd<CircleCollider>();
}
