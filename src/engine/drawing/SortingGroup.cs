using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// Makes the renderers on its object and below it sort as one. Their own layers and orders then only count among
/// themselves.
/// </summary>
public sealed class SortingGroup : Renderer
{
    /// <summary>Fades the members as one picture, so that they do not shine through each other.</summary>
    public float Alpha { get; set; } = 1;

    internal DrawList Members { get; } = new();

    // The members are seen or not, and placed, each by itself.
    protected internal override Matrix3x2 LocalToWorld => Matrix3x2.Identity;

    protected internal override bool IsSeenBy(Camera camera) => true;

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Alpha <= 0 || Members.IsEmpty)
        {
            return;
        }

        if (Alpha < 1)
        {
            canvas.SaveLayer(Paints.Fill(Color.White with { A = Alpha }));
        }

        Members.Draw(canvas);
    }
}
