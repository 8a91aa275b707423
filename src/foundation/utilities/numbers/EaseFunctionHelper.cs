/*
 * Works out most curves in two steps: the short form turns progress into a share, and the form
 * with a start and an end hands that share to Mix. The shares come from Easing.Formula, picked by
 * an Ease value, except for Linear, Slerp, Spring and Punch, which are computed here. Slerp runs
 * the other way, its short form calling the long one, and Punch takes an amplitude instead of a
 * range. The class keeps no state, so the caller supplies the progress on each call.
 */
namespace TavoGames.Utilities;

/// <summary>
/// Easing curves as plain functions. Each takes a progress from 0 to 1 and gives a value from a start to an end, or
/// from 0 to 1. Only <see cref="Linear(float)"/> and <see cref="Spring(float)"/> clamp the progress.
/// </summary>
public static class EaseFunctionHelper
{
    public static float Linear(float value) => Maths.Clamp01(value);
    /// <summary>
    /// Clamped through the short form, so the result stays in the range: from 10 to 20, a progress
    /// of 1.5 gives 20.
    /// </summary>
    public static float Linear(float start, float end, float value) => Mix(start, end, Linear(value));

    /// <summary>
    /// The difference of 1 never reaches the wrapping cases of the long form, so the progress comes
    /// back unchanged and unclamped: 1.5 gives 1.5.
    /// </summary>
    public static float Slerp(float value) => Slerp(0, 1, value);

    /// <summary>Blends two angles in degrees the shorter way round, without wrapping the result.</summary>
    public static float Slerp(float start, float end, float value) => (end - start) switch
    {
        < -180 => Mix(start, end + 360, value),
        > 180 => Mix(start, end - 360, value),
        _ => Mix(start, end, value),
    };

    /// <summary>Overshoots the end and settles back onto it.</summary>
    public static float Spring(float value)
    {
        // The clamp also protects the power below: beyond 1 the base 1 - t would be negative, and
        // a negative base with the exponent 2.2 gives NaN.
        var t = Maths.Clamp01(value);
        // The sine term and the last factor's extra both vanish at 1, so the curve ends on exactly
        // 1. At 0.5 the sine term adds about 0.157, and (0.157 + 0.5) * 1.6 is about 1.051,
        // already past the end.
        return (float.SinPi(t * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));
    }

    /// <summary>
    /// The overshoot survives, as Mix does not clamp: from 10 to 20, a progress of 0.5 gives about
    /// 20.5.
    /// </summary>
    public static float Spring(float start, float end, float value) => Mix(start, end, Spring(value));

    /// <summary>A dying oscillation about 0.</summary>
    public static float Punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * float.Exp2(-10 * value) * float.SinPi(2 * value / 0.3f);

    /// <summary>
    /// As in the families below, the progress goes on unclamped, so the caller must keep it from 0
    /// to 1. By the usual naming, In curves start slowly, Out curves end slowly and InOut curves do
    /// both.
    /// </summary>
    public static float EaseInQuad(float value) => Easing.Formula(Ease.InQuad, value);
    /// <summary>
    /// A share of 0.25 from 10 to 30 gives 15. The start may also be the larger: from 30 to 10 the
    /// same share gives 25.
    /// </summary>
    public static float EaseInQuad(float start, float end, float value) => Mix(start, end, EaseInQuad(value));

    public static float EaseOutQuad(float value) => Easing.Formula(Ease.OutQuad, value);
    public static float EaseOutQuad(float start, float end, float value) => Mix(start, end, EaseOutQuad(value));

    public static float EaseInOutQuad(float value) => Easing.Formula(Ease.InOutQuad, value);
    public static float EaseInOutQuad(float start, float end, float value) => Mix(start, end, EaseInOutQuad(value));

    public static float EaseInCubic(float value) => Easing.Formula(Ease.InCubic, value);
    public static float EaseInCubic(float start, float end, float value) => Mix(start, end, EaseInCubic(value));

    public static float EaseOutCubic(float value) => Easing.Formula(Ease.OutCubic, value);
    public static float EaseOutCubic(float start, float end, float value) => Mix(start, end, EaseOutCubic(value));

    public static float EaseInOutCubic(float value) => Easing.Formula(Ease.InOutCubic, value);
    public static float EaseInOutCubic(float start, float end, float value) => Mix(start, end, EaseInOutCubic(value));

    public static float EaseInQuart(float value) => Easing.Formula(Ease.InQuart, value);
    public static float EaseInQuart(float start, float end, float value) => Mix(start, end, EaseInQuart(value));

    public static float EaseOutQuart(float value) => Easing.Formula(Ease.OutQuart, value);
    public static float EaseOutQuart(float start, float end, float value) => Mix(start, end, EaseOutQuart(value));

    public static float EaseInOutQuart(float value) => Easing.Formula(Ease.InOutQuart, value);
    public static float EaseInOutQuart(float start, float end, float value) => Mix(start, end, EaseInOutQuart(value));

    /// <summary>
    /// The higher the power, the longer the curve stays near its start: in the usual forms, halfway
    /// gives 0.25 for Quad but only about 0.03 for Quint.
    /// </summary>
    public static float EaseInQuint(float value) => Easing.Formula(Ease.InQuint, value);
    public static float EaseInQuint(float start, float end, float value) => Mix(start, end, EaseInQuint(value));

    public static float EaseOutQuint(float value) => Easing.Formula(Ease.OutQuint, value);
    public static float EaseOutQuint(float start, float end, float value) => Mix(start, end, EaseOutQuint(value));

    public static float EaseInOutQuint(float value) => Easing.Formula(Ease.InOutQuint, value);
    public static float EaseInOutQuint(float start, float end, float value) => Mix(start, end, EaseInOutQuint(value));

    public static float EaseInSine(float value) => Easing.Formula(Ease.InSine, value);
    public static float EaseInSine(float start, float end, float value) => Mix(start, end, EaseInSine(value));
    /// <summary>
    /// One share serves all three axes, so the point moves along a straight line and only its speed
    /// is eased.
    /// </summary>
    public static Vector3 EaseInSine(Vector3 start, Vector3 end, float value) => Mix(start, end, EaseInSine(value));

    public static float EaseOutSine(float value) => Easing.Formula(Ease.OutSine, value);
    public static float EaseOutSine(float start, float end, float value) => Mix(start, end, EaseOutSine(value));
    public static Vector3 EaseOutSine(Vector3 start, Vector3 end, float value) => Mix(start, end, EaseOutSine(value));

    public static float EaseInOutSine(float value) => Easing.Formula(Ease.InOutSine, value);
    public static float EaseInOutSine(float start, float end, float value) => Mix(start, end, EaseInOutSine(value));

    /// <summary>
    /// Nothing here corrects the ends, so whether the curve meets 0 and 1 exactly rests with
    /// Easing.Formula.
    /// </summary>
    public static float EaseInExpo(float value) => Easing.Formula(Ease.InExpo, value);
    public static float EaseInExpo(float start, float end, float value) => Mix(start, end, EaseInExpo(value));

    public static float EaseOutExpo(float value) => Easing.Formula(Ease.OutExpo, value);
    public static float EaseOutExpo(float start, float end, float value) => Mix(start, end, EaseOutExpo(value));

    public static float EaseInOutExpo(float value) => Easing.Formula(Ease.InOutExpo, value);
    public static float EaseInOutExpo(float start, float end, float value) => Mix(start, end, EaseInOutExpo(value));

    /// <summary>
    /// The usual circular curve takes the root of 1 minus the squared progress, which is not a
    /// number beyond 1, so even a slight overrun of the progress matters here.
    /// </summary>
    public static float EaseInCirc(float value) => Easing.Formula(Ease.InCirc, value);
    public static float EaseInCirc(float start, float end, float value) => Mix(start, end, EaseInCirc(value));

    public static float EaseOutCirc(float value) => Easing.Formula(Ease.OutCirc, value);
    public static float EaseOutCirc(float start, float end, float value) => Mix(start, end, EaseOutCirc(value));
    public static Vector3 EaseOutCirc(Vector3 start, Vector3 end, float value) => Mix(start, end, EaseOutCirc(value));

    public static float EaseInOutCirc(float value) => Easing.Formula(Ease.InOutCirc, value);
    public static float EaseInOutCirc(float start, float end, float value) => Mix(start, end, EaseInOutCirc(value));

    public static float EaseInBounce(float value) => Easing.Formula(Ease.InBounce, value);
    public static float EaseInBounce(float start, float end, float value) => Mix(start, end, EaseInBounce(value));

    /// <summary>
    /// The usual curve touches the end several times before the progress reaches 1, so a caller
    /// should judge completion by the progress and not by the value.
    /// </summary>
    public static float EaseOutBounce(float value) => Easing.Formula(Ease.OutBounce, value);
    public static float EaseOutBounce(float start, float end, float value) => Mix(start, end, EaseOutBounce(value));

    public static float EaseInOutBounce(float value) => Easing.Formula(Ease.InOutBounce, value);
    public static float EaseInOutBounce(float start, float end, float value) => Mix(start, end, EaseInOutBounce(value));

    public static float EaseInBack(float value) => Easing.Formula(Ease.InBack, value);
    /// <summary>
    /// A share below 0 passes through Mix: -0.1 from 100 to 200 gives 90. Clamp the result where
    /// the target cannot take values outside its range.
    /// </summary>
    public static float EaseInBack(float start, float end, float value) => Mix(start, end, EaseInBack(value));

    public static float EaseOutBack(float value) => Easing.Formula(Ease.OutBack, value);
    public static float EaseOutBack(float start, float end, float value) => Mix(start, end, EaseOutBack(value));

    public static float EaseInOutBack(float value) => Easing.Formula(Ease.InOutBack, value);
    public static float EaseInOutBack(float start, float end, float value) => Mix(start, end, EaseInOutBack(value));

    public static float EaseInElastic(float value) => Easing.Formula(Ease.InElastic, value);
    public static float EaseInElastic(float start, float end, float value) => Mix(start, end, EaseInElastic(value));

    /// <summary>
    /// Swings around the end value before resting on it, whereas Punch swings around 0 and returns
    /// there.
    /// </summary>
    public static float EaseOutElastic(float value) => Easing.Formula(Ease.OutElastic, value);
    public static float EaseOutElastic(float start, float end, float value) => Mix(start, end, EaseOutElastic(value));

    public static float EaseInOutElastic(float value) => Easing.Formula(Ease.InOutElastic, value);
    public static float EaseInOutElastic(float start, float end, float value) =>
        Mix(start, end, EaseInOutElastic(value));

    /// <summary>
    /// A share of 0 gives the start and 1 gives the end, up to float rounding. Shares outside that
    /// range extrapolate, which the spring, back and elastic curves need for their overshoot.
    /// </summary>
    private static float Mix(float start, float end, float share) => start + (end - start) * share;

    /// <summary>
    /// Follows the same rule for each component, so a share above 1 continues past the end along
    /// the same line.
    /// </summary>
    private static Vector3 Mix(Vector3 start, Vector3 end, float share) => start + (end - start) * share;
}
