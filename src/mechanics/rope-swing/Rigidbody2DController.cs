namespace TavoGames.Quillmere.Mechanics;

/// <summary>Sets a body free and gives it a push, whenever it is asked to.</summary>
public sealed class Rigidbody2DController : Component
{
    public Body rb2D = null!;
    public Vector2 force;
    public Transform forcePosition = null!;
    public ForceMode forceMode2D = ForceMode.Impulse;

    public void AddForceAtPosition()
    {
        rb2D.IsKinematic = false;
        rb2D.AddForceAtPosition(force, forcePosition.Position2D, forceMode2D);
    }
}
