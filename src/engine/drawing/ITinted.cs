namespace Quillmere.Engine;

/// <summary>Anything that is drawn in, or multiplied by, one colour.</summary>
public interface ITinted : IDestroyable
{
    Color Color { get; set; }
}
