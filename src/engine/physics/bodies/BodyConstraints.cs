namespace Quillmere.Engine;

/// <summary>The ways in which the simulation may not move a body.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezeX = 1,
    FreezeY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezeX | FreezeY,
    FreezeAll = FreezePosition | FreezeRotation,
}
