/*
 * Turns a tween's linear progress into eased progress. Evaluate pins both ends and hands
 * everything between to Formula, which picks the curve. Each family spells out only its ease-in
 * shape; Out and InOut derive the other two by flipping and halving it. Nothing is stored between
 * calls.
 */
namespace Quillmere.Engine;

/// <summary>Robert Penner's easing equations. Each family is one ease-in curve, mirrored for its other forms.</summary>
public static class Easing
{
    /// <summary>
    /// Makes Back dip to about -0.1, near t = 0.42, before it climbs to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress: exactly 0 up to the start, and exactly 1 from the end on.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : Formula(ease, t);

    /// <summary>The bare formula. It extrapolates, and the exponential curves just miss their ends.</summary>
    public static float Formula(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuart => Quart(t),
        Ease.OutQuart => Out(Quart, t),
        Ease.InOutQuart => InOut(Quart, t),
        Ease.InQuint => Quint(t),
        Ease.OutQuint => Out(Quint, t),
        Ease.InOutQuint => InOut(Quint, t),
        Ease.InExpo => Expo(t),
        Ease.OutExpo => Out(Expo, t),
        Ease.InOutExpo => InOut(Expo, t),
        Ease.InCirc => Circ(t),
        Ease.OutCirc => Out(Circ, t),
        Ease.InOutCirc => InOut(Circ, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => Out(Elastic, t),
        Ease.InOutElastic => InOut(Elastic, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(static u => Back(u, Overshoot * 1.525f), t),
        Ease.InBounce => Bounce(t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// Turns the curve by half a turn: Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// The halves meet at 0.5 because every ease-in passed here reaches 1 at 1. Quad gives 0.125 at
    /// 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - float.CosPi(t / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Quint(float t) => t * t * t * t * t;

    /// <summary>
    /// Gives 2^-10, about 0.001, at 0 instead of 0, which is why Evaluate pins the ends.
    /// </summary>
    private static float Expo(float t) => float.Exp2(10 * (t - 1));

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    /// <summary>
    /// Without the zero case, the product at 0 would be about -0.0005.
    /// </summary>
    private static float Elastic(float t) => t == 0 ? 0 : Expo(t) * float.CosPi(2 * (t - 1) / ElasticPeriod);

    private static float Back(float t) => Back(t, Overshoot);

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Bounce(float t)
    {
        var fromEnd = 1 - t;
        // Each arc is a parabola centred on apex / 2.75 that bottoms out at floor. As 7.5625 is
        // 2.75 squared, neighbouring arcs meet at exactly 1. For t = 0.5 the second arc gives
        // 0.0156 + 0.75, so the result is 0.234.
        var (apex, floor) = fromEnd switch
        {
            < 1 / 2.75f => (0, 0),
            < 2 / 2.75f => (1.5f, 0.75f),
            < 2.5f / 2.75f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return 1 - (7.5625f * Quad(fromEnd - apex / 2.75f) + floor);
    }
}
