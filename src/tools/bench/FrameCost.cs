namespace Quillmere.Tools;

/// <summary>What one frame took, in milliseconds, and how many bytes it allocated.</summary>
public readonly record struct FrameCost(double Update, double Draw, long Bytes)
{
    public double Total => Update + Draw;
}
