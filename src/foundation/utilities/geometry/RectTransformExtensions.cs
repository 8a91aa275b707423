namespace TavoGames;

/// <summary>An interface rectangle as seen from other spaces.</summary>
public static class RectTransformExtensions
{
    /// <summary>The box around the source's corners in the target's space; empty for a missing source.</summary>
    public static Rect TransformBoundsTo(this RectTransform? source, Transform target) =>
        source.IsAlive() ? source.Rect.Transformed(source.LocalToWorld * target.WorldToLocal) : default;

    /// <summary>
    /// The world position with the local size, as <see cref="RectExtensions.CollidesWith"/> takes it.
    /// </summary>
    public static Rect SimpleRect(this RectTransform t) => t.Rect with { X = t.Position.X, Y = t.Position.Y };
}
