/*
 * Checks a mechanic that succeeds when the player touches nothing for three seconds. The
 * constructor ties a text countdown of the same length to the timer's start and stop events, then
 * starts both. Tests step time and compare the label, which shows the remaining seconds rounded
 * up, with the verdicts and the number of stops.
 */
using TavoGames.Quillmere.Mechanics.WaitXSecondMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class WaitXSecondMechanicTests : MechanicTestBase
{
    private readonly WaitXSecondMechanic wait;
    private readonly WorldText label;
    private readonly Verdicts verdicts;
    private int stops;

    public WaitXSecondMechanicTests()
    {
        wait = Level.Add(new WaitXSecondMechanic { waitDuration = 3 });
        verdicts = Watch(wait);
        label = Level.Add<WorldText>();
        var counter = Level.Add(new Counter { duration = 3, text = label });
        Level.Add<FingerDown>().OnFinger.Wire(wait.OnFingerDown);
        wait.OnTimerStarted.Wire(counter.StartCounter);
        wait.OnTimerStopped.Wire(counter.StopCounter);
        wait.OnTimerStopped.Wire(() => stops++);
        Start();
        wait.StartTimer();
    }

    [Fact]
    public void DoingNothingCountsDownAndSucceeds()
    {
        Assert.Equal(["3", "2", "1"], new[] { 0.5f, 1, 1 }.Select(LabelAfter));
        Assert.Equal(0, verdicts.Successes);
        Assert.Equal("0", LabelAfter(0.6f));

        // After the success a touch is no longer a stop, and a reset does not start another wait:
        // four more seconds bring no second verdict.
        Tap(Vector2.Zero);
        wait.ResetTimer();
        Host.StepSeconds(4);
        Assert.Equal(((1, 0), 0), (verdicts.Both, stops));
    }

    [Fact]
    public void ATouchStopsTheWaitOnceAndEachNewStartCanBeStoppedAgain()
    {
        Host.StepSeconds(1.5f);
        Tap(Vector2.Zero);
        Tap(Vector2.Zero);
        Assert.Equal(("2", 1), (LabelAfter(4), stops));

        // With the delay, 1.5 seconds leave 2.5 of the wait and the label reads 3; without it, it
        // would read 2.
        wait.StartTimer(delay: 1);
        Assert.Equal("3", LabelAfter(1.5f));
        Tap(Vector2.Zero);
        Host.StepSeconds(4);
        Assert.Equal(((0, 0), 2), (verdicts.Both, stops));
    }

    [Fact]
    public void ComingBackFromTheBackgroundStartsTheWholeWaitAgain()
    {
        Host.StepSeconds(2.5f);
        Host.Run.SetPaused(true);
        Host.Run.SetPaused(false);

        // Only 0.5 seconds were left before the pause, so a label of 1 after 2.8 more shows a full
        // restart. LabelAfter must stay first in the tuple, since it steps the time that the
        // second value depends on.
        Assert.Equal(("1", 0), (LabelAfter(2.8f), verdicts.Successes));
        Assert.Equal(("0", 1), (LabelAfter(0.4f), verdicts.Successes));
    }

    [Fact]
    public void WhileTheLevelIsCoveredTheCountdownWaitsWithTheWait()
    {
        var isCovered = false;
        Level.Add(new Standstill { While = () => isCovered });
        Host.StepSeconds(0.1f);
        isCovered = true;
        Host.StepSeconds(2);
        isCovered = false;

        // Only 0.1 + 0.1 seconds count. Had the covered 2 seconds counted as well, the label would
        // read 1.
        Assert.Equal(("3", 0), (LabelAfter(0.1f), verdicts.Successes));
        Assert.Equal(("0", 1), (LabelAfter(3), verdicts.Successes));
    }

    private string LabelAfter(float seconds)
    {
        Host.StepSeconds(seconds);
        return label.Text;
    }
}
