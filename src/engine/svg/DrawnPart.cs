namespace Quillmere.Engine;

/// <summary>Tells which part of a drawing its object was built from.</summary>
public sealed class DrawnPart(DrawingPart part) : Component
{
    public DrawingPart Part => part;

    /// <summary>The part's bounds in the world, as its object stands now.</summary>
    public Rect Bounds => part.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>The points of a guide in the world, as its object stands now.</summary>
    public List<Vector2> WorldPoints => [.. (part.Guide?.Points ?? []).Select(Transform.ToWorld)];
}
