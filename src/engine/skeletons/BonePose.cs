namespace Quillmere.Engine;

/// <summary>A bone's place in its parent's space, in world units and degrees.</summary>
internal record struct BonePose(Vector2 Position, float Angle, Vector2 Scale)
{
    public readonly Matrix3x2 Matrix => Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
        * Matrix3x2.CreateTranslation(Position);
}
