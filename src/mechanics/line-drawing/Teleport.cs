namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

/// <summary>Moves whatever enters its trigger by the way from here to <see cref="endPos"/>.</summary>
public sealed class Teleport : Component
{
    public SceneObject endPos = null!;

    /// <summary>Goes along on every trip, and so ends up at the far end.</summary>
    public SceneObject? carrier;

    protected override void OnTriggerEnter(Collider other)
    {
        (other.Body?.Transform ?? other.Transform).Position += endPos.Transform.Position - Transform.Position;
        carrier?.Transform.Position = endPos.Transform.Position;
    }
}
