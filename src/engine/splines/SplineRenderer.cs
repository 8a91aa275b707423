using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Draws a spline as a row of tiles that can scroll along it or, without a tile, as a plain line.</summary>
public sealed class SplineRenderer : Renderer, ITinted
{
    private const float TangentReach = 0.005f;

    /// <summary>By default, the one on this object.</summary>
    public Spline Spline { get => field ??= SceneObject.Require<Spline>(); set; }

    /// <summary>The picture that is repeated. Its top points along the curve.</summary>
    public Sprite? Tile { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The width of the line or of a tile, in the spline's units.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>The distance from one tile to the next, in the spline's units.</summary>
    public float TileLength { get; set; } = 0.5f;

    /// <summary>Shifts the tiles: x to the right of the curve in widths, y towards its end in tile lengths.</summary>
    public Vector2 TextureOffset { get; set; }

    public override Rect LocalBounds => Rect.Around(Spline.Line.Points).Inflated(Width / 2);

    protected internal override Matrix3x2 LocalToWorld => Spline.Transform.LocalToWorld;

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Tile is null)
        {
            DrawLine(canvas, Spline.Line.Points);
        }
        else if (TileLength > 0)
        {
            DrawTiles(canvas, Spline.Line, Tile);
        }
    }

    private void DrawLine(SKCanvas canvas, ReadOnlySpan<Vector2> points)
    {
        // Faded as one picture, or the joints would show.
        if (Color.A < 1)
        {
            canvas.SaveLayer(LocalBounds.ToSkia(), Paints.Fill(Color));
        }

        var paint = Paints.Stroke(Color with { A = 1 }, Width);
        for (var i = 1; i < points.Length; i++)
        {
            canvas.DrawLine(points[i - 1], points[i], paint);
        }
    }

    private void DrawTiles(SKCanvas canvas, Polyline line, Sprite tile)
    {
        var size = new Vector2(Width, Width * tile.Bounds.Height / tile.Bounds.Width);
        var area = Rect.FromCenter(new(TextureOffset.X * Width, 0), size);
        for (var along = Maths.Repeat(TextureOffset.Y, 1) * TileLength; along < line.Length; along += TileLength)
        {
            var fraction = along / line.Length;
            var place = line.PointAt(fraction);
            var ahead = (line.PointAt(fraction + TangentReach) - line.PointAt(fraction - TangentReach)).Normalized();

            // Tiles fade at the ends, so that they do not pop in and out as they scroll.
            var fade = Spline.IsClosed ? 1 : Maths.Clamp01(2 * Math.Min(along, line.Length - along) / TileLength);
            var pose = new Matrix3x2(ahead.Y, -ahead.X, ahead.X, ahead.Y, place.X, place.Y);
            tile.DrawPosed(canvas, area, pose, Color with { A = Color.A * fade });
        }
    }
}
