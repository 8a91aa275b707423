namespace TavoGames.Quillmere.Mechanics.RotateMechanic;

/// <summary>The sums and the motion shared by things that the player turns. Angles are in degrees.</summary>
internal static class Turning
{
    /// <summary>How far a finger has swept around an object since it went down.</summary>
    public static float SweptBy(this Transform turned, Finger finger, Camera camera)
    {
        return BearingOf(finger.ScreenPosition) - BearingOf(finger.StartScreenPosition);

        float BearingOf(Vector2 onScreen) => Maths.AngleOf(camera.ScreenToWorld(onScreen) - turned.Position2D);
    }

    /// <summary>
    /// Whether the local angle, give or take whole turns, lies between two numbers, which may come in either order.
    /// </summary>
    public static bool IsTurnedBetween(this Transform turned, float first, float second) =>
        Maths.Repeat(turned.LocalAngle - Math.Min(first, second), 360) <= Math.Abs(second - first);

    public static Tween SettleAt(this Transform turned, float localAngle, float seconds) =>
        turned.TweenLocalAngle(localAngle, seconds).SetEase(Ease.OutBack);
}
