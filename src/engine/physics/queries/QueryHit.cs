namespace Quillmere.Engine;

/// <summary>A collider that a query has found, and how far it is from what was asked about.</summary>
internal readonly record struct QueryHit(Collider Collider, float Distance);
