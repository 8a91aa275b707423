namespace Quillmere.Engine;

/// <summary>What a cast ran into, where on that collider, and after how long a way.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance);
