namespace TavoGames;

/// <summary>Blasts for physics bodies.</summary>
public static class Rigidbody2DExtensions
{
    /// <summary>
    /// Pushes the body away with a force that falls from full at the centre to nothing at the radius.
    /// </summary>
    public static void AddExplosionForce(
        this Body body, float explosionForce, Vector3 explosionPosition, float explosionRadius)
    {
        var away = body.Transform.Position - explosionPosition;
        var falloff = 1 - away.Length() / explosionRadius;

        // Skipped rather than scaled to nothing: without a radius the falloff is no finite number, and nothing times
        // it would make the body's velocity no number.
        if (falloff > 0)
        {
            body.AddForce(away.Normalized().xy() * explosionForce * falloff);
        }
    }

    /// <summary>Pushes the body away, and also upwards, however far from the blast it is.</summary>
    public static void AddExplosionForce(
        this Body body, float explosionForce, Vector3 explosionPosition, float explosionRadius, float upliftModifier)
    {
        body.AddExplosionForce(explosionForce, explosionPosition, explosionRadius);

        // Without a radius the lift would be endless.
        if (explosionRadius != 0)
        {
            body.AddForce(Vector2.UnitY * explosionForce * (1 - upliftModifier / explosionRadius));
        }
    }
}
