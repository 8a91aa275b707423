using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Something that a canvas draws in its object's rectangle, and that a finger can touch there.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether fingers land on this graphic, however transparent its colour, or pass through.</summary>
    public bool RaycastTarget { get; set; } = true;

    protected Rect Rect => this.RectTransform.Rect;

    internal virtual bool IsHitAt(Vector2 localPoint) => RaycastTarget && Rect.Contains(localPoint);

    internal void DrawInWorld(SKCanvas canvas, float alpha)
    {
        if (Color.A > 0)
        {
            var before = canvas.Save();
            canvas.Concat(Transform.LocalToWorld);
            Draw(canvas, Color with { A = Color.A * alpha });
            canvas.RestoreToCount(before);
        }
    }

    /// <summary>Draws in the object's own space, y up. The colour is this graphic's, faded by its groups.</summary>
    protected abstract void Draw(SKCanvas canvas, Color color);
}
