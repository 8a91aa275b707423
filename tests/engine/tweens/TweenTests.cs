/*
 * Checks tweens and sequences by stepping a headless host and comparing the transform of one
 * object with values worked out by hand. TweenX and Slide build the movements, with Slide linear
 * so that positions follow directly from the time, and Note records callbacks in calls, whose
 * order and number are then compared. Tweens.Count shows what is still alive at the end. Steps
 * within a test add up, so each expected value depends on the time already played.
 */
namespace Quillmere.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform thing = Scenes.Active.Add("thing").Transform;
    private readonly List<string> calls = [];

    private float X => thing.LocalPosition.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void StartsFromTheValueAfterItsDelayAndCallsBackInOrder()
    {
        // The start value is read after OnStart, so the way runs from 2 to 10. At 1 s the tween is
        // halfway, where the default ease has covered 0.75 of it.
        TweenX(10, 1).SetDelay(0.5f)
            .OnStart(() => thing.LocalPosition2D = new(2, 0))
            .OnStepComplete(Note("step"))
            .OnComplete(Note("done"));

        host.StepSeconds(0.4f);
        Assert.Equal(0, X);
        Assert.True(Tweens.IsTweening(thing));

        host.StepSeconds(0.6f);
        Approx.Equal(2 + 8 * 0.75f, X);

        host.StepSeconds(0.5f);
        Assert.Equal(10, X);
        Assert.Equal(["step", "done"], calls);
        Assert.Equal(0, Tweens.Count);
    }

    /// <summary>
    /// At 1.25 s the second loop is a quarter through: 1 from the start, 4 - 1 = 3 on the way back,
    /// or 4 + 1 = 5 on top of the first. Four yoyo loops end on a backward one, at 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1, 4)]
    [InlineData(LoopType.Yoyo, 3, 0)]
    [InlineData(LoopType.Incremental, 5, 16)]
    public void Loops(LoopType type, float inSecondLoop, float atEnd)
    {
        Slide(4).SetLoops(4, type).OnStepComplete(Note("step"));

        host.StepSeconds(1.25f);
        Approx.Equal(inSecondLoop, X);

        host.StepSeconds(3);
        Assert.Equal(atEnd, X);
        Assert.Equal(4, calls.Count);
    }

    [Fact]
    public void ATweenThatItsStartCallbackCompletesStillReadsItsStart()
    {
        thing.LocalPosition2D = new(1, 0);
        var tween = Slide(6).SetRelative();
        // Completing here comes before the start has been read; the relative end must still be 1 +
        // 6 and not 6.
        tween.OnStart(tween.Complete);

        host.Step();

        Assert.Equal(7, X);
    }

    [Fact]
    public void RelativeAndSpeedSettingsShapeTheWay()
    {
        thing.LocalPosition2D = new(1, 0);
        // With SetSpeedBased the 3 is units per second, so one second adds 3 to the start at 1.
        Slide(6, 3).SetRelative().SetSpeedBased();

        host.StepSeconds(1);

        Approx.Equal(4, X);
    }

    /// <summary>
    /// From 350 the short way to 10 passes 360 at its middle. The relative turn ends at 650, with
    /// its middle at 500, which is 140.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 0)]
    [InlineData(true, 300, 140)]
    public void TurnsTheShortestWayUnlessRelative(bool isRelative, float end, float halfWay)
    {
        thing.LocalAngle = 350;
        thing.TweenLocalAngle(end, 1).SetRelative(isRelative).SetEase(Ease.Linear);

        host.StepSeconds(0.5f);

        // DeltaAngle makes angles equal that differ by full turns.
        Approx.Equal(0, Maths.DeltaAngle(halfWay, thing.LocalAngle), 0.01f);
    }

    [Fact]
    public void FollowsGameTimeUnlessUnscaled()
    {
        Clock.TimeScale = 0;
        Slide(1);
        // Game time stands still, but this tween runs on real time at its own half speed.
        thing.TweenLocalY(1, 1).SetEase(Ease.Linear).SetUnscaled().TimeScale = 0.5f;

        host.StepSeconds(1);

        Approx.Equal(new Vector2(0, 0.5f), thing.LocalPosition2D);
    }

    [Fact]
    public void IsKilledByTargetOrIdAndCompletesOnlyWhenAsked()
    {
        Slide(4).SetId("slide").OnComplete(Note("slid"));
        // A new string instance shows that ids are compared by value and not by reference.
        Assert.Equal(1, Tweens.Kill(new string("slide"), complete: true));
        Assert.Equal(4, X);

        Slide(9).OnComplete(Note("never"));
        thing.TweenScale(2, 1).SetLoops(Tween.Endless);
        // A null target matches nothing. The next call then ends both tweens, the endless one too,
        // without completing them, so X stays at 4.
        Assert.Equal(0, Tweens.Kill(null));
        Assert.Equal(2, Tweens.Kill(thing));
        host.StepSeconds(2);

        Assert.Equal(4, X);
        Assert.Equal(["slid"], calls);
    }

    [Fact]
    public void OutlivesDeactivationButNotDestruction()
    {
        Slide(2).OnComplete(Note("done"));
        // The third argument ties the call to the thing, so it is dropped when the thing is
        // destroyed.
        Tweens.DelayedCall(1, Note("late"), thing);
        thing.SceneObject.SetActive(false);
        host.StepSeconds(0.5f);

        // X stays where the first half second brought it, as the rest of the slide is dropped.
        thing.SceneObject.Destroy();
        host.StepSeconds(1);

        Approx.Equal(1, X);
        Assert.Empty(calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void CallbacksMayKillStartRestartAndThrow()
    {
        Tween? quitter = null, repeater = null;
        // Killing itself in OnUpdate comes before the call is made, so nothing is noted.
        quitter = Tweens.DelayedCall(0, Note("never")).OnUpdate(() => quitter!.Kill());
        Tweens.DelayedCall(0, () => throw new InvalidOperationException("callback broke"));
        Tweens.Value(null, 0, 1, 1, _ => throw new InvalidOperationException("setter broke"));
        Tweens.DelayedCall(0, () => Slide(3));
        // Without auto-kill the tween remains after completing and can be restarted. It fires at
        // 0.5 s and 1 s and is the one still alive at the end, as the slide started from a
        // callback is done by 1.2 s.
        repeater = Tweens.DelayedCall(0.5f, Note("again")).SetAutoKill(false).OnComplete(() => repeater!.Restart());

        host.StepSeconds(1.2f);

        host.ExpectError("callback broke");
        host.ExpectError("setter broke");
        Assert.Equal(3, X);
        Assert.Equal(["again", "again"], calls);
        Assert.Equal(1, Tweens.Count);
    }

    [Fact]
    public void ATweenThatCompletesItselfWhileUpdatingDoesSoOnce()
    {
        // Completing from inside an update re-enters the tween. The second step shows that it is
        // not completed again.
        Slide(5).OnUpdate(() => Tweens.Kill(thing, complete: true)).OnComplete(Note("done"));

        host.Step(2);

        Assert.Equal(5, X);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void BlendsAddUpWhilePunchesAndShakesLeaveNoTrace()
    {
        thing.BlendPosition(new(2, 0, 0), 1);
        // Two incremental loops of 1 add 2 to the other blend's 2, so x ends at 4.
        thing.BlendPosition(new(1, 0, 0), 0.5f).SetLoops(2, LoopType.Incremental);
        thing.PunchScale(new(0.25f), 1, vibrato: 1);
        thing.ShakePosition(new Vector2(0, 1), 1);
        thing.PunchAngle(15, 1);
        host.Step(6);
        Approx.Equal(1, Math.Abs(thing.LocalPosition.Y));

        // Starts while the first punch is still running; together they must still return the angle
        // to 0.
        thing.PunchAngle(15, 1);
        host.Step(24);
        Approx.Equal(new Vector3(1.25f), thing.LocalScale);

        host.StepSeconds(1);
        Approx.Equal(new Vector3(4, 0, 0), thing.LocalPosition);
        Approx.Equal(0, thing.LocalAngle);
        Assert.Equal(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void APathIsTravelledAtAnEvenPace()
    {
        // The path is 4 units long and the 2 is a speed, so after one second 2 units are covered:
        // 1 across and 1 up.
        thing.TweenPath(new(new(0, 0), new(1, 0), new(1, 3)), 2).SetSpeedBased().SetEase(Ease.Linear);

        host.StepSeconds(1);

        Approx.Equal(new Vector2(1, 1), thing.Position2D);
    }

    [Fact]
    public void ASequenceStartsEachMemberInItsTurnFromWhereThingsAre()
    {
        // The slide runs from 1 s to 2 s, after both delays. The joined tween counts its own delay
        // from the slide's start and runs from 1.5 s to 2.5 s. The pause then puts the callback at
        // 3 s and the last slide from 3 s to 4 s.
        Tweens.Sequence().SetDelay(0.5f)
            .Append(Slide(2).SetDelay(0.5f))
            .Join(thing.TweenLocalY(4, 1).SetEase(Ease.Linear).SetDelay(0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(Note("between"))
            .Append(Slide(6))
            .OnComplete(Note("done"));
        // Members belong to the sequence and are not counted themselves.
        Assert.Equal(1, Tweens.Count);

        host.StepSeconds(1.75f);
        // The slide is 0.75 through, at 1.5, and the joined tween 0.25 through, at 1.
        Approx.Equal(new Vector2(1.5f, 1), thing.LocalPosition2D);

        host.StepSeconds(1.75f);
        Approx.Equal(new Vector2(4, 4), thing.LocalPosition2D);
        Assert.Equal(["between"], calls);

        host.StepSeconds(0.5f);
        Assert.Equal(["between", "done"], calls);
    }

    /// <summary>
    /// A pass takes 2 s. At 2.5 s a restart is halfway to 2, while a yoyo is halfway back from 6 to
    /// 2. At 4.5 s both are in a third pass that runs forwards; the callback skips the yoyo's
    /// backward one.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1, 3)]
    [InlineData(LoopType.Yoyo, 4, 2)]
    public void ALoopingSequenceReplaysItsMembers(LoopType type, float inSecondLoop, int forwardPasses)
    {
        Tweens.Sequence().AppendCallback(Note("go")).Append(Slide(2)).Append(Slide(6)).SetLoops(Tween.Endless, type);

        host.StepSeconds(2.5f);
        Approx.Equal(inSecondLoop, X);

        host.StepSeconds(2);
        Approx.Equal(1, X);
        Assert.Equal(forwardPasses, calls.Count);
    }

    [Fact]
    public void ASequenceEasesAndRepeatsItsDelayWithTheRest()
    {
        // A loop is 4 s, delay included, and the ease bends all of it. At 3.4 s the eased time is
        // 3.4 * 3.4 / 4 = 2.89, still within the delay of 3; at 3.6 s it is 3.24, and 0.24 s at 2
        // units per second give 0.48.
        Tweens.Sequence()
            .Append(Slide(1, 0.5f).SetLoops(2, LoopType.Yoyo)).SetDelay(3).SetEase(Ease.InQuad).SetLoops(2);

        host.StepSeconds(4 + 3.4f);
        Assert.Equal(0, X);

        host.StepSeconds(0.2f);
        Approx.Equal(2 * (3.6f * 3.6f / 4 - 3), X);
    }

    [Fact]
    public void ASequenceDropsDestroyedMembersAndEndsSilentlyWithTheLast()
    {
        var other = Scenes.Active.Add("other").Transform;
        Tweens.Sequence()
            .Append(other.TweenScale(2, 1).OnComplete(Note("never")))
            .Append(Slide(2))
            .AppendCallback(Note("loop"))
            .SetLoops(Tween.Endless);

        // The destroyed member's second still passes: the callback comes at 2 s and only once by
        // 2.5 s. With the thing gone too, the callback alone does not keep the sequence going.
        other.SceneObject.Destroy();
        host.StepSeconds(2.5f);
        thing.SceneObject.Destroy();
        host.StepSeconds(5);

        Assert.Equal(["loop"], calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void KillingASequenceFromInsideStopsWhatFollows()
    {
        // The slide takes no time, so it would finish at once if the kill did not take effect
        // immediately.
        Tweens.Sequence("id").AppendCallback(() => Tweens.Kill("id")).Append(Slide(2, 0)).OnComplete(Note("never"));

        host.Step(2);

        Assert.Equal(0, X);
        Assert.Empty(calls);
    }

    /// <summary>
    /// The target lets Tweens.Kill(thing) find the tween and ends it with the object. The setter
    /// replaces x only, so tweens of y can run beside it.
    /// </summary>
    private ValueTween TweenX(float end, float duration) =>
        Tweens.To(thing, () => X, x => thing.LocalPosition = thing.LocalPosition with { X = x }, end, duration);

    private ValueTween Slide(float x, float duration = 1) => TweenX(x, duration).SetEase(Ease.Linear);

    /// <summary>
    /// Returns the action and adds the name only when that is called.
    /// </summary>
    private Action Note(string call) => () => calls.Add(call);
}
