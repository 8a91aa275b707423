using Quillmere.Tests.Engine;
using TavoGames.Quillmere;

namespace Quillmere.Tests.Levels;

public sealed class SceneryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(10, 20, false, 0.5625f, 0.5f)]
    [InlineData(10, 20, true, 0.5625f, 1.125f)]
    [InlineData(5, 5, true, 2, 2)]
    [InlineData(6, 10.5f, true, 0.9375f, 0.95238f)]
    public void TheBackgroundCoversTheView(float width, float height, bool keepAspect, float scaleX, float scaleY)
    {
        var camera = Camera.AddMain();
        camera.Size = 5;
        var holder = Scenes.Active.Add("background");
        holder.Add(new SpriteRenderer { Sprite = Sprite.Box(width * 100, height * 100) });
        var background = holder.Add(new GameBackground { keepAspectRatio = keepAspect, executeOnUpdate = false });
        host.Step();
        camera.Size = 10;
        host.Step(3);
        Approx.Equal(new Vector3(scaleX, scaleY, 1), holder.Transform.LocalScale);

        background.executeOnUpdate = true;
        host.Step(3);
        Approx.Equal(new Vector3(2 * scaleX, 2 * scaleY, 1), holder.Transform.LocalScale);
    }

    [Fact]
    public void AnAnimationPlaysOnItsTrackAtTheStartOrWhenAsked()
    {
        var skeleton = TestSkeleton.Add();
        skeleton.SceneObject.Add(new PlaySpineAnimation { animationReferenceAsset = new("idle") });
        var later = skeleton.SceneObject.Add(
            new PlaySpineAnimation { animationReferenceAsset = new("grow"), trackIndex = 2, playAtStart = false });
        host.StepSeconds(1);
        Approx.Equal(new Vector2(3, 0), skeleton.BonePosition("hand"));

        later.PlayAnimation();

        Approx.Equal(new Vector2(5, 0), skeleton.BonePosition("hand"));
    }

    [Fact]
    public void WhatIsMissingIsLoggedAndNothingPlays()
    {
        Scenes.Active.Add("empty").Add<PlaySpineAnimation>();

        host.Step();

        Assert.True(host.HasLogged("Skeleton animation is null!"));
        Assert.True(host.HasLogged("Animation reference asset is null!"));
    }
}
