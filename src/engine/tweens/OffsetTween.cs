namespace Quillmere.Engine;

/// <summary>
/// Adds a changing offset to a value, on top of whatever else changes it. Any number of these can work on one value
/// at once.
/// </summary>
internal sealed class OffsetTween : Tween
{
    private readonly Func<Vector3> get;
    private readonly Action<Vector3> set;
    private readonly Func<float, Vector3> offsetAt;
    private Vector3 rest;
    private Vector3 written;

    public OffsetTween(
        object target, Func<Vector3> get, Action<Vector3> set, Func<float, Vector3> offsetAt, float duration)
        : base(target, duration) => (this.get, this.set, this.offsetAt) = (get, set, offsetAt);

    /// <summary>Swings out by the punch and back, ever less far.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far, from 0 to 1, it swings to the other side.</param>
    public static Func<float, Vector3> Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, MathF.Round(vibrato * duration));
        return t =>
        {
            var swing = float.SinPi(swings * t) * Maths.Clamp01((1 - t) / (1 - 0.5f / swings));
            return punch * (swing < 0 ? swing * elasticity : swing);
        };
    }

    /// <summary>Jerks to and fro, and ends where it began.</summary>
    /// <param name="vibrato">Jerks a second.</param>
    /// <param name="randomness">By how many degrees a jerk may miss the opposite of the one before.</param>
    public static Func<float, Vector3> Shake(
        Vector2 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var jerks = Math.Max(2, (int)(vibrato * duration));
        var stops = new Vector2[jerks + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < jerks; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            var reach = fadeOut ? 1 - (i - 1f) / jerks : 1;
            stops[i] = (Maths.Direction(angle) * strength).Normalized() * strength * reach;
        }

        return t =>
        {
            var place = Maths.Clamp01(t) * jerks;
            var stop = Math.Min((int)place, jerks - 1);
            return Vector2.Lerp(stops[stop], stops[stop + 1], Ease.InOutSine.Evaluate(place - stop)).AsVector3();
        };
    }

    private protected override void Apply(float progress, int laps)
    {
        rest += get() - written;
        set(rest + offsetAt(progress) + offsetAt(1) * laps);
        written = get();
    }
}
