namespace TavoGames;

/// <summary>Swizzles, angles and screen distances for 2D vectors. Angles are degrees.</summary>
public static class Vector2Extensions
{
    private const float CentimetresPerInch = 2.54f;

    public static Vector3 xy0(this Vector2 v) => new(v, 0);

    public static Vector3 x0y(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    /// <summary>The direction, from just above -90 up to 270.</summary>
    public static float ToAngle(this Vector2 v) =>
        v.X > 0 || v.Y > 0 ? Maths.AngleOf(v) : 180 + Maths.AngleOf(v.Abs());

    /// <summary>The difference of the two directions, not wrapped.</summary>
    public static float AngleTo(this Vector2 v, Vector2 other) => other.ToAngle() - v.ToAngle();

    /// <summary>The vector turned counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>A screen position moved by a distance in centimetres.</summary>
    public static Vector2 AddScreenSpaceCm(this Vector2 v, Vector2 cm) => v + cm / CentimetresPerInch * App.Screen.Dpi;
}
