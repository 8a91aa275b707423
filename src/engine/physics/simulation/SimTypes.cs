global using SimBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SimJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillmere.Engine;

/// <summary>Converts to and from the types of the physics library, which counts angles in radians.</summary>
internal static class SimTypes
{
    public static SimVector ToSim(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSim(this SimVector vector) => new(vector.X, vector.Y);

    public static void SetPose(this SimBody body, Pose pose) =>
        body.SetTransform(pose.Position.ToSim(), float.DegreesToRadians(pose.Angle));
}
