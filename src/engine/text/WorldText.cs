using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A text among the things of the world. Its style is in canvas units, like a label's.</summary>
public sealed class WorldText : Renderer, ITinted
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = TextStyle.Default;
    public Color Color { get; set; } = Color.Black;

    /// <summary>
    /// The box around the object that the text wraps and shrinks in, in world units; zero is no limit.
    /// </summary>
    public Vector2 Size { get; set; }

    public TextLayout Layout => layout.Set(Text, Style, Rect.FromCenter(default, Size * Camera.CanvasUnitsPerUnit));

    public override Rect LocalBounds => Layout.Bounds.Inflated(Style.OutlineWidth).Transformed(CanvasToWorld);

    private static Matrix3x2 CanvasToWorld => Matrix3x2.CreateScale(1 / Camera.CanvasUnitsPerUnit);

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Concat(CanvasToWorld);
        Layout.Draw(canvas, Color);
    }

    protected override void OnDestroy() => layout.Dispose();
}
