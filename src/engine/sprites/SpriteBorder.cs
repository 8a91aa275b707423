namespace Quillmere.Engine;

/// <summary>The widths of the edges that nine-slice drawing does not stretch, in canvas units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public SpriteBorder(float all) : this(all, all, all, all) { }
}
