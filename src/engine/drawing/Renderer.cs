using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// A component that draws. Renderers are drawn by sorting layer, then by sorting order, then from the greatest z to
/// the least, and last in hierarchy order.
/// </summary>
public abstract class Renderer : Component
{
    public string SortingLayer
    {
        get;
        set => (LayerRank, field) = (SortingLayers.RankOf(value), value);
    } = SortingLayers.Default;

    public int SortingOrder { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The rectangle around what is drawn, in the object's own space.</summary>
    public virtual Rect LocalBounds => default;

    /// <summary>The rectangle around what is drawn, in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(LocalToWorld);

    /// <summary>An overlay is drawn by no camera but on top of them all; its world units are screen pixels.</summary>
    public virtual bool IsOverlay => false;

    internal int LayerRank { get; private set; } = SortingLayers.RankOf(SortingLayers.Default);

    /// <summary>Takes the space that this renderer draws in to the world.</summary>
    protected internal virtual Matrix3x2 LocalToWorld => Transform.LocalToWorld;

    /// <summary>
    /// Negative when the first is drawn behind the second by the same camera, positive when in front.
    /// </summary>
    public static int CompareDrawOrder(Renderer first, Renderer second) => DrawOrder.Compare(first, second);

    protected internal virtual bool IsSeenBy(Camera camera) => camera.Sees(SceneObject);

    /// <summary>
    /// Draws in the object's own space, y up. Whatever is done to the canvas's state is undone after.
    /// </summary>
    protected internal abstract void Draw(SKCanvas canvas);
}
