using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>An invisible rectangle that catches fingers.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => Color = Color.Clear;

    /// <summary>How far beyond the rectangle a finger still counts.</summary>
    public float Reach { get; set; }

    internal override bool IsHitAt(Vector2 localPoint) => RaycastTarget && Rect.Inflated(Reach).Contains(localPoint);

    protected override void Draw(SKCanvas canvas, Color color) { }
}
