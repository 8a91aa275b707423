namespace Quillmere.Engine;

/// <summary>How a push acts on a body.</summary>
public enum ForceMode
{
    /// <summary>Pushes for the length of the next step.</summary>
    Force,

    /// <summary>Changes the velocity at once.</summary>
    Impulse,
}
