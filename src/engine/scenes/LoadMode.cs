namespace Quillmere.Engine;

/// <summary>What a load does with the scenes that are open.</summary>
public enum LoadMode
{
    /// <summary>The scene replaces all others.</summary>
    Alone,

    /// <summary>The scene joins the ones that are open.</summary>
    Additive,
}
