namespace Quillmere.Engine;

/// <summary>A surface. Where two meet, the lower friction counts for more, and the higher bounciness wins.</summary>
public sealed record PhysicsMaterial(float Friction = 0.4f, float Bounciness = 0)
{
    internal static PhysicsMaterial Default { get; } = new();
}
