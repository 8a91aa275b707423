/*
 * Compares the easing helpers with the engine's own curves and with fixed values. The first test
 * goes through the Ease enum and finds the matching helper by its name; the second uses
 * hand-picked inputs for the short forms and for angles, springs and punches.
 */
using static TavoGames.Utilities.EaseFunctionHelper;

namespace Quillmere.Tests.Foundation;

public sealed class EaseFunctionTests
{
    [Fact]
    public void EveryNamedCurveIsTheEnginesAndRunsFromStartToEnd()
    {
        // Linear is left out because its helper has no "Ease" prefix. For the others, a missing or
        // renamed method ends in a null reference here.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Linear]))
        {
            var curve = typeof(TavoGames.Utilities.EaseFunctionHelper)
                .GetMethod($"Ease{ease}", [typeof(float), typeof(float), typeof(float)])!
                .CreateDelegate<Func<float, float, float, float>>();

            Approx.Equal(2, curve(2, 3, 0));
            // The range from 2 to 3 is 1 wide, so the expected value is 2 plus the engine's.
            Approx.Equal(2 + ease.Evaluate(0.3f), curve(2, 3, 0.3f));
            Approx.Equal(3, curve(2, 3, 1));
        }
    }

    /// <summary>
    /// Exponential curves miss their ends slightly, as 1/1024 at 0 shows. Linear clamps 1.5 to 1
    /// while EaseInQuad doesn't. Slerp takes the short way, so 350 to 10 passes 360.
    /// </summary>
    [Fact]
    public void CurvesHaveTheirKnownValues()
    {
        (float Expected, float Actual)[] cases =
        [
            (1 / 1024f, EaseInExpo(0)), (1023 / 1024f, EaseOutExpo(1)), (1 / 2048f, EaseInOutExpo(0)),
            (1.1f, EaseOutBack(0.58f)), (-0.09968f, EaseInOutBack(0.25f)),
            (0.765625f, EaseOutBounce(0.5f)), (0.988125f, EaseOutBounce(0.9f)), (0.98453f, EaseOutBounce(0.95f)),
            (-0.0078125f, EaseInOutElastic(0.25f)), (1.25f, EaseOutElastic(0.1f)),
            (0.70711f, EaseOutSine(0.5f)), (0.86603f, EaseOutCirc(0.5f)), (0.9375f, EaseInOutCubic(0.75f)),
            (0.0625f, EaseInQuart(0.5f)), (0.96875f, EaseOutQuint(0.5f)),
            (1, Linear(1.5f)), (2.25f, EaseInQuad(1.5f)), (1, Spring(1)),
            (360, Slerp(350, 10, 0.5f)), (0, Slerp(10, 350, 0.5f)), (90, Slerp(0, 180, 0.5f)),
            (0, Punch(1, 1)), (1.18921f, Punch(2, 0.075f)),
        ];

        Assert.All(cases, each => Approx.Equal(each.Expected, each.Actual, 1e-4f));
        // Kept apart because its expected value has only three decimals, too few for the tolerance
        // above.
        Approx.Equal(1.084f, Spring(0.58f));
    }
}
