/*
 * Checks the helpers that animate a transform or a skeleton: TransformTweener,
 * SpineAnimationController and ScaleChanger. Each test adds its helper to an object in the active
 * scene, starts it, steps the host for a known time and compares the result with a value worked
 * out by hand. The tweener and scale tests share one parent object, whose position or angle
 * separates local from world results.
 */
using Quillmere.Tests.Engine;
using TavoGames.Quillmere;

namespace Quillmere.Tests.Mechanics;

public sealed class AnimationHelperTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in the order they are written, so this must stay below the host for
    /// the host to exist before the scene is used.
    /// </summary>
    private readonly SceneObject parent = Scenes.Active.Add("parent");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, false, false, 1)]
    [InlineData(false, true, false, 5)]
    [InlineData(false, true, true, 17)]
    [InlineData(true, true, false, 11)]
    [InlineData(true, false, true, 13)]
    [InlineData(false, true, false, 1, false)]
    public void MoveEndsWhereItsSwitchesSay(
        bool isLocal, bool toTarget, bool isBlendable, float worldX, bool hasTarget = true)
    {
        var target = Scenes.Active.Add("target").Transform;
        var tweener = parent.AddChild("child").Add(new TransformTweener
        {
            move = true,
            useLocalPosition = isLocal,
            toTarget = toTarget,
            targetTransform = hasTarget ? target : null,
            moveTweenParameters = { targetValue = new(1, 0, 0), duration = 0.5f, isBlendable = isBlendable },
        });
        (parent.Transform.Position2D, target.Position2D) = (new(10, 0), new(5, 0));
        // The child starts at world x = 10 + 2 = 12. World moves end at the value 1 or the
        // target's 5, and a blendable one adds to the start: 12 + 5 = 17. Local moves use the
        // value even when toTarget is set: 10 + 1 = 11, or blended 10 + 2 + 1 = 13. Without a
        // target the value is used again.
        tweener.Transform.LocalPosition2D = new(2, 0);

        tweener.PlayAll();
        host.StepSeconds(1);

        Approx.Equal(worldX, tweener.Transform.Position.X);
        Assert.Equal(Vector3.One, tweener.Transform.LocalScale);
    }

    [Fact]
    public void RotateAndScaleRunTogetherAndOnlyAFiniteTweenCompletes()
    {
        parent.Transform.Angle = 30;
        var tweener = parent.AddChild("child").Add(new TransformTweener
        {
            rotate = true,
            rotateTweenParameters = { targetValue = new(0, 0, 90), duration = 1, delay = 1 },
            scale = true,
            scaleTweenParameters = { targetValue = new(2), duration = 1, isRelative = true, loop = true },
        });
        var completed = new List<string>();
        tweener.rotateTweenParameters.onCompleteAction.Wire(() => completed.Add("turn"));
        tweener.scaleTweenParameters.onCompleteAction.Wire(() => completed.Add("scale"));

        tweener.PlayAll();
        // After the 1 s delay the turn is halfway from the parent's 30 degrees to 90, which is 60.
        // The relative scale runs from 1 to 1 + 2 = 3, and is at 2 halfway through its second
        // round.
        host.StepSeconds(1.5f);
        Approx.Equal(60, tweener.Transform.Angle);
        Approx.Equal(new Vector3(2), tweener.Transform.LocalScale);

        // At 3.5 s the turn has long ended, while the looping scale has finished several rounds
        // without reporting completion.
        host.StepSeconds(2);
        Assert.Equal(["turn"], completed);
    }

    [Fact]
    public void TheControllerPlaysSeeksAndRestartsItsSkeleton()
    {
        var skeleton = TestSkeleton.Add();
        var controller = skeleton.SceneObject.Add<SpineAnimationController>();
        controller.PlayAnimationPercentage(0.5f);
        controller.PlayIdleAnimationWithDelay(1);
        host.StepSeconds(0.9f);
        // Neither seeking with nothing playing nor the pending delayed call has put an entry on
        // track 0.
        Assert.Null(skeleton.State.GetCurrent(0));

        host.StepSeconds(0.2f);
        // A time scale of 0 keeps the track at the time that the seek set, so it can be compared
        // exactly even after five frames.
        controller.SetTimeScale(0);
        controller.PlayAnimationPercentage(1.5f);
        host.Step(5);
        Assert.True(skeleton.State.GetCurrent(0) is { Animation.Name: "idle", TrackTime: 3, Loop: true });

        // Switching the loop off also starts the animation again from time 0.
        controller.DeactivateLoop();
        Assert.True(skeleton.State.GetCurrent(0) is { Animation.Name: "idle", TrackTime: 0, Loop: false });
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(2, 5)]
    public void TheScaleChangerStaysBetweenItsScales(float percentage, float scale)
    {
        // The percentage is held between 0 and 1 before mixing: 0.25 gives 1 + 0.25 * (5 - 1) = 2,
        // while -1 and 2 give the end scales 1 and 5.
        parent.Add(new ScaleChanger { startScale = new(1), endScale = new(5) })
            .ChangeLocalScaleByPercentage(percentage);

        Assert.Equal(new(scale), parent.Transform.LocalScale);
    }
}
