/*
 * Builds OffsetTween instances that differ in which transform property they read and write and in
 * the offset they give for a progress. Because the tween re-reads the property on each update and
 * keeps outside changes, several can run on one property. Blends end at their full amount, so
 * incremental loops add up; punches and shakes end at zero offset, so they do not.
 */
namespace Quillmere.Engine;

/// <summary>
/// Tweens that add to a transform instead of setting it, and so combine with one another: blends change it by an
/// amount, while punches and shakes leave it as they found it.
/// </summary>
public static class OffsetTweens
{
    extension(Transform t)
    {
        public Tween BlendPosition(Vector3 by, float duration) =>
            new OffsetTween(t, () => t.Position, value => t.Position = value, progress => by * progress, duration);

        public Tween BlendLocalPosition(Vector3 by, float duration) => Move(t, progress => by * progress, duration);

        public Tween BlendScale(Vector3 by, float duration) => Scale(t, progress => by * progress, duration);

        // An angle travels as a vector with the same number in all three components, and only X is
        // written back.
        public Tween BlendAngle(float by, float duration) => new OffsetTween(
            t, () => new(t.Angle), value => t.Angle = value.X, progress => new(by * progress), duration);

        public Tween BlendLocalAngle(float by, float duration) => Turn(t, progress => new(by * progress), duration);

        // The punch function shapes its own swings over time, so the ease is linear; the default
        // ease would crowd the swings towards the start.
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Move(t, OffsetTween.Punch(punch, duration, vibrato, elasticity), duration).SetEase(Ease.Linear);

        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Scale(t, OffsetTween.Punch(punch, duration, vibrato, elasticity), duration).SetEase(Ease.Linear);

        public Tween PunchAngle(float punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Turn(t, OffsetTween.Punch(new(punch), duration, vibrato, elasticity), duration).SetEase(Ease.Linear);

        public Tween ShakePosition(
            Vector2 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Move(t, OffsetTween.Shake(strength, duration, vibrato, randomness, fadeOut), duration).SetEase(Ease.Linear);

        public Tween ShakePosition(
            float strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            t.ShakePosition(new Vector2(strength), duration, vibrato, randomness, fadeOut);

        // With no Y strength, normalizing leaves only the sign of each jerk's X. Every jerk
        // therefore reaches full strength to one side or the other, before any fading, and
        // randomness can only change which side.
        public Tween ShakeAngle(
            float strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Turn(t, OffsetTween.Shake(new(strength, 0), duration, vibrato, randomness, fadeOut), duration)
                .SetEase(Ease.Linear);
    }

    /// <summary>
    /// Works in local space, so movement of a parent is not taken for a change to the value.
    /// </summary>
    private static OffsetTween Move(Transform t, Func<float, Vector3> offsetAt, float duration) =>
        new(t, () => t.LocalPosition, value => t.LocalPosition = value, offsetAt, duration);

    private static OffsetTween Scale(Transform t, Func<float, Vector3> offsetAt, float duration) =>
        new(t, () => t.LocalScale, value => t.LocalScale = value, offsetAt, duration);

    private static OffsetTween Turn(Transform t, Func<float, Vector3> offsetAt, float duration) =>
        new(t, () => new(t.LocalAngle), value => t.LocalAngle = value.X, offsetAt, duration);
}
