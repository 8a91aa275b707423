using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    private readonly TiltedImage tilted = new();
    private (int Frame, int Version) lastDraw = (int.MinValue, 0);

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Another size than the sprite's own, in world units.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The edges that keep their width when the sprite is drawn at another <see cref="Size"/>.</summary>
    public SpriteBorder? Border { get; set; }

    public override Rect LocalBounds => Area;

    private Rect Area => Sprite is not null && Size is { } size
        ? Rect.FromMinMax(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size)
        : Sprite?.Bounds ?? default;

    protected internal override void Draw(SKCanvas canvas)
    {
        var isMoving = lastDraw.Frame == Clock.FrameCount - 1 && lastDraw.Version != Transform.Version;
        lastDraw = (Clock.FrameCount, Transform.Version);
        if (Border is { } border)
        {
            Sprite?.DrawSliced(canvas, Area, border, Color, 1 / Camera.CanvasUnitsPerUnit);
        }
        else if (Sprite is not VectorSprite unchanging || !tilted.TryDraw(canvas, unchanging, Area, Color))
        {
            Sprite?.Draw(canvas, Area, Color, isMoving);
        }
    }

    protected override void OnDisable() => tilted.Dispose();
}
