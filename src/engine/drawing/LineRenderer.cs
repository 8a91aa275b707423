using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Draws a line with round ends through points. A line without a length draws nothing.</summary>
public sealed class LineRenderer : Renderer, ITinted
{
    // A line that changes its width or colour on the way is drawn in pieces of this length.
    private const float BlendStep = 0.08f;

    private readonly List<Vector2> points = [];
    private SKPath? path;

    /// <summary>Whether the points are world positions; otherwise they move with the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.12f;
    public float EndWidth { get; set; } = 0.12f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The width at the start; a write sets both ends.</summary>
    public float Width { get => StartWidth; set => StartWidth = EndWidth = value; }

    /// <summary>The colour at the start; a write sets both ends.</summary>
    public Color Color { get => StartColor; set => StartColor = EndColor = value; }

    /// <summary>How far an outline reaches beyond the line on each side. It fades with the line.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>When above zero, the line is dashed, with a dash starting every so many units.</summary>
    public float DashSpacing { get; set; }

    /// <summary>The length of a dash without its round ends; zero makes dots.</summary>
    public float DashLength { get; set; }

    public IReadOnlyList<Vector2> Positions => points;

    /// <summary>The number of points. A write drops the last ones, or adds some where the line ends.</summary>
    public int PositionCount
    {
        get => points.Count;
        set
        {
            var (before, last) = (points.Count, points.LastOrDefault());
            CollectionsMarshal.SetCount(points, value);
            CollectionsMarshal.AsSpan(points)[Math.Min(before, value)..].Fill(last);
            ForgetPath();
        }
    }

    public float Length => Geometry.Length(CollectionsMarshal.AsSpan(points));

    public override Rect LocalBounds =>
        Path.Bounds.ToRect().Inflated(Math.Max(StartWidth, EndWidth) / 2 + OutlineWidth);

    protected internal override Matrix3x2 LocalToWorld => UseWorldSpace ? Matrix3x2.Identity : Transform.LocalToWorld;

    private SKPath Path => path ??= BuildPath();

    public Vector2 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector2 position)
    {
        if (points[index] != position)
        {
            points[index] = position;
            ForgetPath();
        }
    }

    public void SetPosition(int index, Vector3 position) => SetPosition(index, position.AsVector2());

    public void AddPosition(Vector2 position) => SetPosition(PositionCount++, position);

    public void SetPositions(IEnumerable<Vector2> positions)
    {
        points.Clear();
        points.AddRange(positions);
        ForgetPath();
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Length is not > 0)
        {
            return;
        }

        if (OutlineWidth > 0)
        {
            var (from, to) = (OutlineColor.A * StartColor.A, OutlineColor.A * EndColor.A);
            Stroke(canvas, OutlineColor with { A = from }, OutlineColor with { A = to }, 2 * OutlineWidth);
        }

        Stroke(canvas, StartColor, EndColor, 0);
    }

    protected override void OnDestroy() => ForgetPath();

    private void Stroke(SKCanvas canvas, Color from, Color to, float extraWidth)
    {
        // To Skia, a width of zero means a hairline.
        if (Math.Max(StartWidth, EndWidth) + extraWidth <= 0)
        {
            return;
        }

        if (DashSpacing <= 0 && from == to && StartWidth == EndWidth)
        {
            canvas.DrawPath(Path, Paints.Stroke(from, StartWidth + extraWidth));
            return;
        }

        var (spacing, piece) = DashSpacing > 0 ? (DashSpacing, DashLength) : (BlendStep, BlendStep);
        var (total, behind) = (Length, 0f);
        for (var i = 1; i < points.Count; i++)
        {
            var length = Vector2.Distance(points[i - 1], points[i]);
            var direction = (points[i] - points[i - 1]).Normalized();
            for (var start = Maths.Repeat(-behind, spacing) - spacing; start < length; start += spacing)
            {
                var (near, far) = (Math.Max(start, 0), Math.Min(start + piece, length));
                if (near <= far && length > 0)
                {
                    var t = (behind + (near + far) / 2) / total;
                    var width = float.Lerp(StartWidth, EndWidth, t) + extraWidth;
                    var paint = Paints.Stroke(Color.Lerp(from, to, t), width);
                    canvas.DrawLine(points[i - 1] + direction * near, points[i - 1] + direction * far, paint);
                }
            }

            behind += length;
        }
    }

    private SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(CollectionsMarshal.AsSpan(points)), close: false);
        return builder.Detach();
    }

    private void ForgetPath()
    {
        path?.Dispose();
        path = null;
    }
}
