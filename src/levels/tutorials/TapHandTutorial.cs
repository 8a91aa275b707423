/*
 * Builds each repeated cycle from a press and a release of equal duration.
 */
namespace TavoGames.TutorialSystem;

/// <summary>A hand that taps.</summary>
public sealed class TapHandTutorial : BaseHandTutorial
{
    public override void SetDefaults()
    {
        // Must run first, or it could overwrite these timings.
        base.SetDefaults();
        (Duration, DelayBetweenLoops) = (0.3f, 0.3f);
    }

    public override void PlayHandAnimation(bool isFirst = true) => RepeatOnTheSpot(isFirst, cycle =>
    {
        Press(cycle, Duration, Ease);
        Release(cycle, Duration);
    });
}
