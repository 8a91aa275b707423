using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A text set in its rectangle. Fingers pass through it, except where they land on a link.</summary>
public sealed class Label : Graphic, IContentSized
{
    private readonly TextLayout layout = new();
    private Measurement unwrapped;
    private Measurement wrapped;

    public Label() => (Color, RaycastTarget) = (Color.Black, false);

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>Makes the rectangle as wide as the text is without wrapping.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the rectangle as high as the wrapped text.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The text as it is set now, in the object's own space.</summary>
    public TextLayout Layout => layout.Set(Text, Style, Rect);

    /// <summary>The id of the link under a screen position, if there is one.</summary>
    public string? LinkAt(Vector2 screenPosition) => Layout.LinkAt(UiCanvas.ScreenToLocal(Transform, screenPosition));

    float IContentSized.Measure(Axis axis) => axis == Axis.Horizontal
        ? Measure(ref unwrapped, float.PositiveInfinity).X
        : Measure(ref wrapped, Rect.Width > 0 ? Rect.Width : float.PositiveInfinity).Y;

    internal override bool IsHitAt(Vector2 localPoint) =>
        Rect.Contains(localPoint) && (RaycastTarget || Layout.LinkAt(localPoint) is not null);

    protected override void Draw(SKCanvas canvas, Color color) => Layout.Draw(canvas, color);

    protected override void OnDestroy() => layout.Dispose();

    private Vector2 Measure(ref Measurement last, float width)
    {
        if (last.Text != Text || last.Style != Style || last.Width != width)
        {
            last = new(Text, Style, width, TextLayout.Measure(Text, Style, width));
        }

        return last.Size;
    }

    private readonly record struct Measurement(string Text, TextStyle Style, float Width, Vector2 Size);
}
