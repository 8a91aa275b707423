namespace TavoGames;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <param name="angle">A turn about z, in degrees.</param>
    public Pose(Vector3 position, float angle)
        : this(position, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle))) { }
}
