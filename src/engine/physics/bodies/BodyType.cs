namespace Quillmere.Engine;

/// <summary>What moves a body.</summary>
public enum BodyType
{
    /// <summary>Moved by gravity, forces, joints and whatever it runs into.</summary>
    Dynamic,

    /// <summary>Moves only as it is told to, and nothing stops it.</summary>
    Kinematic,

    Static,
}
