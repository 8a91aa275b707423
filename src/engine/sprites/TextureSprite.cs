using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// A sprite that shows a texture as it is at the moment, so painting on the texture changes the sprite.
/// </summary>
/// <param name="bounds">Where the texture lies around the pivot, in world units.</param>
public sealed class TextureSprite(Texture texture, Rect bounds, string name = "texture") : Sprite(name, bounds)
{
    public Texture Texture => texture;

    /// <summary>Takes a point around the pivot, in world units, to the texture's pixels.</summary>
    public Vector2 ToPixel(Vector2 localPoint) =>
        new Vector2(localPoint.X - Bounds.X, Bounds.Max.Y - localPoint.Y) / Bounds.Size * texture.Size;

    /// <summary>The reverse of <see cref="ToPixel"/>.</summary>
    internal Vector2 ToLocal(Vector2 pixel) =>
        Bounds.Min + new Vector2(pixel.X, texture.Height - pixel.Y) / texture.Size * Bounds.Size;

    /// <summary>
    /// Traces the outlines as the texture is now, whereas <see cref="Sprite.Outlines"/> does so once.
    /// </summary>
    internal List<Vector2[]> TraceOutlines() =>
        OutlineTracer.Trace(texture).ConvertAll(outline => Array.ConvertAll(outline, ToLocal));

    /// <summary>How many texels a world unit takes when the sprite is shown on this transform.</summary>
    internal float TexelsPerUnitOn(Transform transform) =>
        texture.Width / Bounds.Width * MathF.Sqrt(Math.Abs(transform.WorldToLocal.GetDeterminant()));

    internal override void PaintInto(SKCanvas canvas, Vector2 size) =>
        canvas.DrawImage(texture.Image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));

    private protected override SKImage ImageFor(Vector2 pixels, bool isMoving = false) => texture.Image;
}
