namespace Quillmere.Engine;

/// <summary>A component beside a <see cref="Destructible"/> that every piece split off should have too.</summary>
public interface ISplittable
{
    /// <summary>Adds a copy of this component to a new piece, which is not alive yet.</summary>
    void CopyTo(Destructible piece);
}
