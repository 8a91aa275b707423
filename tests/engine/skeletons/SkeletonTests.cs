/*
 * Plays the arm-and-hand rig of TestSkeleton under a headless host and checks where its bones and
 * attachments end up, then feeds altered copies of its JSON to the parser. The host is a field, so
 * it exists before a test adds a skeleton to the active scene. Animations are chosen on State and
 * move on when the host steps.
 */
namespace Quillmere.Tests.Engine;

public sealed class SkeletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At rest the hand is at (1, 2). A quarter turn at 1 s puts it at (3, 0), while 3 s without a
    /// loop holds the last key, (1, -2). Halfway through action the curves give 100 and 87.5, hence
    /// (1 - 0.875, 2 + 1).
    /// </summary>
    [Theory]
    [InlineData("idle", true, 1, 3, 0)]
    [InlineData("idle", true, 3, 3, 0)]
    [InlineData("idle", false, 3, 1, -2)]
    [InlineData("action", false, 0.5f, 0.125f, 3)]
    [InlineData("grow", false, 3, 1, 4)]
    public void TimelinesMoveBonesFromTheirSetupPose(string animation, bool loop, float seconds, float x, float y)
    {
        var skeleton = TestSkeleton.Add();
        skeleton.State.SetAnimation(0, animation, loop);

        host.StepSeconds(seconds);

        Approx.Equal(new Vector2(x, y), skeleton.BonePosition("hand"), 0.01f);
    }

    [Fact]
    public void SlotsSwapTheirRegionsUntilARestart()
    {
        var skeleton = TestSkeleton.Add("grow");
        skeleton.State.SetAnimation(0, "action", loop: false);
        Approx.Equal(new Vector2(1, 2.5f), skeleton.Bounds.Center);
        Approx.Equal(new Vector2(0.2f, 1), skeleton.Bounds.Size);

        host.StepSeconds(0.5f);
        Approx.Equal(new Vector2(0.6f), skeleton.Bounds.Size);

        host.StepSeconds(0.4f);
        Assert.Equal(Vector2.Zero, skeleton.Bounds.Size);

        // Restart goes back to the named animation, grow, whose scale of 2 doubles the stick's
        // length.
        skeleton.Restart();
        Approx.Equal(new Vector2(0.2f, 2), skeleton.Bounds.Size);
    }

    /// <summary>
    /// If the good text were not found, the JSON would stay intact and the case would fail for want
    /// of an exception.
    /// </summary>
    [Theory]
    [InlineData("\"slots\": [", "\"ik\": [], \"slots\": [", "\"ik\"")]
    [InlineData("\"ball\": {}", "\"ball\": { \"type\": \"mesh\" }", "\"mesh\"")]
    [InlineData("\"scale\"", "\"shear\"", "\"shear\" at $.animations.grow.bones.arm")]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"leg\"", "bone \"leg\"")]
    [InlineData("\"name\": \"ball\"", "\"name\": \"bat\"", "attachment \"bat\"")]
    [InlineData("4.1.0", "3.8.0", "version 3.8.0")]
    [InlineData("\"x\": 200", "\"x\": \"far\"", "malformed")]
    public void WhatCannotBePlayedIsRefusedByName(string good, string bad, string complaint)
    {
        var error = Assert.Throws<InvalidDataException>(() => TestSkeleton.Parse(TestSkeleton.Json.Replace(good, bad)));

        Assert.Contains(complaint, error.Message);
    }
}
