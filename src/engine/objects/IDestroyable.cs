using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Engine;

/// <summary>Something that can be destroyed while references to it are still around.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>Whether the reference is set and what it points to has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
