namespace TavoGames.Quillmere.Mechanics.ConnectPairs;

/// <summary>Tells whether a collider is that of its item.</summary>
public sealed class ConnectingPairDetectionComponent : Component
{
    private Collider? elementCollider2D;

    public bool CheckCollider(Collider otherCollider2D) => otherCollider2D == elementCollider2D;

    protected override void OnEnable() => elementCollider2D = SceneObject.Get<Collider>();
}
