namespace TavoGames;

/// <summary>Shapes colliders after pictures.</summary>
public static class PolygonCollider2DExtensions
{
    /// <summary>Gives the collider one path for each solid piece of the sprite.</summary>
    public static void UpdatePhysicsShape(this PolygonCollider col, Sprite sprite) => col.Paths = sprite.Outlines;
}
