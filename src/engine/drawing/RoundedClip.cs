using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Hides whatever the renderers on its object and below it draw outside a rounded rectangle.</summary>
public sealed class RoundedClip : Component
{
    private readonly SKRoundRect shape = new();

    /// <summary>What stays visible, in the object's own space.</summary>
    public Rect Area { get; set; }

    public float Radius { get; set; }

    /// <summary>The clip further up the tree, which holds as well.</summary>
    internal RoundedClip? Outer { get; set; }

    /// <summary>Clips a canvas whose space is the world.</summary>
    internal void Apply(SKCanvas canvas)
    {
        Outer?.Apply(canvas);
        var world = canvas.TotalMatrix;
        canvas.Concat(Transform.LocalToWorld);
        shape.SetRect(Area.ToSkia(), Radius, Radius);
        canvas.ClipRoundRect(shape, antialias: true);
        canvas.SetMatrix(world);
    }

    protected override void OnDestroy() => shape.Dispose();
}
