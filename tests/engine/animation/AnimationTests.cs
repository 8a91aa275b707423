/*
 * Checks curves, clip playback by an Animator, and WanderMotion, the last two by stepping a
 * HeadlessHost and reading what the components have changed.
 */
namespace Quillmere.Tests.Engine;

public sealed class AnimationTests
{
    [Fact]
    public void ACurveFollowsItsSlopesAndHoldsItsEnds()
    {
        // The keys are given out of order on purpose. Slopes of 2 and -2 over two seconds make the
        // curve 2t - t², which is 0.75 at 0.5 and 1 at 1, while -1 and 3 lie outside the keys and
        // take the end values.
        var arc = new AnimationCurve(new Keyframe(2, 0, InSlope: -2), new Keyframe(0, 0, OutSlope: 2));

        Assert.Equal([0, 0.75f, 1, 0], new[] { -1, 0.5f, 1, 3 }.Select(arc.Evaluate));
    }

    [Fact]
    public void AnAnimatorLoopsItsFirstClipAtItsSpeedUntilAnotherIsPlayed()
    {
        using var host = new HeadlessHost();
        var shown = 0f;
        var animator = Scenes.Active.Add("hand").Add(new Animator
        {
            Clips =
            [
                new AnimationClip("round", 1).Animate(time => shown = time),
                new AnimationClip("other", 1).Animate(time => shown = 5 + time),
            ],
            Speed = 0.5f,
        });

        // 2.5 seconds at half speed are 1.25 seconds of a one-second clip, so it is 0.25 into its
        // second round.
        host.StepSeconds(2.5f);
        Approx.Equal(0.25f, shown);
        animator.Play("");
        Assert.Equal(0, shown);

        animator.Play("other");
        host.StepSeconds(3);
        Approx.Equal(5.5f, shown);
        Assert.Throws<ArgumentException>(() => animator.Play("missing"));
    }

    [Fact]
    public void WanderingIsSmoothStaysWithinReachAndGoesOnFromWhereTheObjectIsPut()
    {
        using var host = new HeadlessHost();
        var wander = Scenes.Active.Add("cell").Add(new WanderMotion { Reach = new(1, 0) });
        var places = new List<Vector2> { Vector2.Zero };
        for (var frame = 0; frame < 1200; frame++)
        {
            host.Step();
            places.Add(wander.Transform.Position2D);
        }

        Assert.InRange(places.Max(place => place.Length()), 0.5f, 1);
        // Bounds the travel in one frame, so a jump fails even if it stays within reach.
        Assert.InRange(places.Zip(places.Skip(1), Vector2.Distance).Max(), 0, 0.05f);

        wander.Enabled = false;
        wander.Transform.Position2D = new(20, 20);
        host.StepSeconds(2);
        wander.Enabled = true;
        host.Step();
        // The tolerance is the same as one frame's travel, so neither the old centre nor the time
        // spent disabled may cause a leap.
        Approx.Equal(new Vector2(20, 20), wander.Transform.Position2D, 0.05f);
    }
}
