namespace Quillmere.Engine;

/// <summary>What the simulation may not do to a body.</summary>
public enum BodyConstraints
{
    None,
    FreezeRotation,
}
