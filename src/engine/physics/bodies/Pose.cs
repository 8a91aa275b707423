/*
 * Turns a position and an angle into matrices to and from world space, and blends two poses for
 * display between steps.
 */
namespace Quillmere.Engine;

/// <summary>A place and an angle in the world, without a scale.</summary>
internal record struct Pose(Vector2 Position, float Angle)
{
    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)) * Matrix3x2.CreateTranslation(Position);

    public readonly Matrix3x2 Inverse =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(float.DegreesToRadians(-Angle));

    public static Pose Of(Transform transform) => new(transform.Position2D, transform.Angle);

    /// <summary>
    /// The angle is blended as a plain number: halfway from 350 to 10 is 180, not 0.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float t) =>
        from == to || t >= 1
            ? to
            : new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Angle, to.Angle, t));
}
