/*
 * Keeps a two-point line whose first point stays on the anchor, while Draw moves only the second.
 * The constructor stores the renderer's two colours, so that ResetColor can undo SetColor, which
 * overwrites them.
 */
namespace TavoGames.Quillmere.Mechanics.ConnectPairs;

/// <summary>A straight line from a fixed anchor.</summary>
public sealed class DrawLine : IDrawLine
{
    private readonly View drawView;
    private readonly Color startColor;
    private readonly Color endColor;

    public DrawLine(DrawLine.View view, Vector3 position)
    {
        drawView = view;
        Line.SetPositions([position.AsVector2(), position.AsVector2()]);
        (startColor, endColor) = (Line.StartColor, Line.EndColor);
    }

    private LineRenderer Line => drawView.Renderer;

    public void Reset()
    {
        ResetColor();
        // Puts the end back on the anchor, which leaves a line of no length.
        Line.SetPosition(1, Line.GetPosition(0));
    }

    public void Draw(Vector3 position) => Line.SetPosition(1, position);

    public void SetColor(Color color) => Line.Color = color;

    public void ResetColor() => (Line.StartColor, Line.EndColor) = (startColor, endColor);

    /// <summary>The object that shows a line.</summary>
    public abstract class View : Component
    {
        public abstract LineRenderer Renderer { get; }
    }
}
