namespace Quillmere.Engine;

/// <summary>Room kept free inside the edges of a rectangle. A plain number is the same on all sides.</summary>
public readonly record struct Padding(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static implicit operator Padding(float all) => new(all, all, all, all);

    public static Padding Symmetric(float sides, float ends) => new(sides, ends, sides, ends);

    internal float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
