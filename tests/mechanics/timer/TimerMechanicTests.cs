/*
 * Runs a two-second timer and its fill bar, started by tapping one of two fuses that carry
 * opposite verdicts. The constructor wires fuses to timer and timer to bar before Start. The tests
 * then step time and compare the verdict counts with the state of the bar.
 */
using TavoGames.Quillmere.Mechanics.TimerMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class TimerMechanicTests : MechanicTestBase
{
    private readonly TimerMechanic timer;
    private readonly TimerFill bar;
    private readonly Verdicts verdicts;

    public TimerMechanicTests()
    {
        timer = Level.Add(new TimerMechanic { waitDuration = 2 });
        verdicts = Watch(timer);
        var panel = UiCanvas.AddWorld("Bar", AddObject("Place", new(0, 5)), new(100)).SceneObject;
        bar = panel.Add(new TimerFill { canvasGroup = panel.Add<CanvasGroup>(), fillImage = panel.Add<Image>() });
        timer.OnTimerStarted.Wire(bar.Fill);
        foreach (var isCorrect in new[] { true, false })
        {
            AddSprite("Fuse", Fuse(isCorrect)).Add<Selectable>().OnSelect.Wire(() => timer.StartTimer(isCorrect));
        }

        Start();
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void ASecondStartReplacesTheFirstWaitAndItsVerdict(bool isCorrect, int successes, int failures)
    {
        Assert.Equal(0, bar.canvasGroup.Alpha);
        // The opposite fuse burns for 1.5 seconds before the expected one starts. A second later
        // 2.5 have passed, enough for the first wait, yet there is no verdict and the bar is at 1
        // / 2 = 0.5.
        Tap(Fuse(!isCorrect));
        Host.StepSeconds(1.5f);
        Tap(Fuse(isCorrect));
        Host.StepSeconds(1);
        Assert.Equal(((0, 0), 1), (verdicts.Both, bar.canvasGroup.Alpha));
        Assert.Equal(0.5f, bar.fillImage.FillAmount, 0.03f);

        Host.StepSeconds(1.1f);
        Assert.Equal(((successes, failures), 0), (verdicts.Both, bar.canvasGroup.Alpha));
    }

    [Fact]
    public void AStoppedTimerGivesNoVerdict()
    {
        Tap(Fuse(isCorrect: false));
        timer.StopTimer();
        bar.StopFill();
        // The bar must be hidden at once, without a frame being stepped, and no tween may be left
        // running.
        Assert.Equal((0, 0), (bar.canvasGroup.Alpha, Tweens.Count));

        Host.StepSeconds(3);
        Assert.Equal((0, 0), verdicts.Both);
    }

    private static Vector2 Fuse(bool isCorrect) => new(isCorrect ? -2 : 2, 0);
}
