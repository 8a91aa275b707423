namespace Quillmere.Engine;

/// <summary>A straight stroke with round ends across a texture, in texels: what a brush or a knife touches.</summary>
internal readonly struct TexelStroke(Vector2 from, Vector2 to, float radius, Texture texture)
{
    private readonly Vector2 along = to - from;
    private readonly float lengthSquared = Math.Max(Vector2.DistanceSquared(from, to), 1e-6f);
    private readonly float reach = radius + 1;

    /// <summary>The rectangle of the texture that holds every texel touched. It may be empty.</summary>
    public Rect Area => Rect.FromMinMax(
        Vector2.Clamp(Vector2.Truncate(Vector2.Min(from, to) - new Vector2(reach)), Vector2.Zero, texture.Size),
        Vector2.Clamp(Vector2.Truncate(Vector2.Max(from, to) + new Vector2(reach + 1)), Vector2.Zero, texture.Size));

    public (int Start, int End) Rows => ((int)Area.Y, (int)Area.Max.Y);

    /// <summary>The stretch of a row that may be touched, which keeps a long slanting stroke cheap.</summary>
    public (int Start, int End) Columns(int y)
    {
        var (first, last) = Math.Abs(along.Y) < 0.001f
            ? (from.X, to.X)
            : (XAtHeight(y + 0.5f - reach), XAtHeight(y + 0.5f + reach));
        return (
            (int)Math.Clamp(Math.Min(first, last) - reach, 0, texture.Width),
            (int)Math.Clamp(Math.Max(first, last) + reach + 1, 0, texture.Width));
    }

    /// <summary>How far the middle of a texel is from the stroke's middle line.</summary>
    public float DistanceTo(int x, int y)
    {
        float dx = x + 0.5f - from.X, dy = y + 0.5f - from.Y;
        var t = (dx * along.X + dy * along.Y) / lengthSquared;
        t = t < 0 ? 0 : t > 1 ? 1 : t;
        (dx, dy) = (dx - t * along.X, dy - t * along.Y);
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>Where a texel lies in the stroke: from 0 to 1 across it, and from 0 to 1 along it.</summary>
    public Vector2 PlaceOf(int x, int y)
    {
        var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
        var across = Vector2.Cross(along.Normalized(), offset) / (2 * radius) + 0.5f;
        return Vector2.Clamp(new(across, Vector2.Dot(offset, along) / lengthSquared), Vector2.Zero, Vector2.One);
    }

    /// <summary>How many 255ths of a texel are covered when its middle lies this deep inside an edge.</summary>
    public static uint Coverage(float depth) => depth >= 0.5f ? 255 : depth <= -0.5f ? 0 : (uint)((depth + 0.5f) * 255);

    private float XAtHeight(float y) => from.X + along.X * Maths.Clamp01((y - from.Y) / along.Y);
}
