/*
 * Checks two scenery components on a headless host: a background that scales its sprite to the
 * camera's view, and a component that plays a skeleton animation. The background tests compare the
 * holder's local scale after a few frames, with updating switched off and on and with the sprite
 * or camera absent. The animation tests read a bone's position, or the log when the needed parts
 * are absent.
 */
using Quillmere.Tests.Engine;
using TavoGames.Quillmere;

namespace Quillmere.Tests.Levels;

public sealed class SceneryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // On a 540 x 960 screen under an orthographic size of 5 the view is 5.625 x 10; on 1920 x 1080 it is 17.78 x 10.
    [Theory]
    [InlineData(540, 960, 10, 20, false, 0.5625f, 0.5f)]
    [InlineData(540, 960, 10, 20, true, 0.5625f, 1.125f)]
    [InlineData(540, 960, 5, 5, true, 2, 2)]
    [InlineData(540, 960, 40, 10, true, 4, 1)]
    [InlineData(540, 960, 6, 10.5f, true, 0.95238f, 0.95238f)]
    [InlineData(540, 960, 9, 16, true, 0.625f, 0.625f)]
    [InlineData(1920, 1080, 20, 10, true, 2, 1)]
    [InlineData(1920, 1080, 30, 20, true, 0.59259f, 0.59259f)]
    [InlineData(1920, 1080, 30, 20, false, 0.59259f, 0.5f)]
    public void TheBackgroundCoversTheView(
        int screenWidth, int screenHeight, float width, float height, bool keepAspect, float scaleX, float scaleY)
    {
        // Without the aspect flag each axis is view over sprite: 5.625 / 10 = 0.5625 and 10 / 20 =
        // 0.5. With it a 6 x 10.5 sprite takes the larger of 0.9375 and 0.95238 on both axes, but
        // a 10 x 20 one gets 0.5625 and 0.5625 * 20 / 10 = 1.125, so the flag does not give equal
        // scales in every row.
        host.Screen = new(screenWidth, screenHeight);
        var camera = Camera.AddMain();
        camera.Size = 5;
        var holder = Scenes.Active.Add("background");
        // A hundred pixels make one world unit, so the sprite measures width x height units.
        holder.Add(new SpriteRenderer { Sprite = Sprite.Box(width * 100, height * 100) });
        var background = holder.Add(new GameBackground { keepAspectRatio = keepAspect, executeOnUpdate = false });
        host.Step();
        // Doubling the view after the first frame must change nothing while executeOnUpdate is
        // off; the scale still belongs to size 5.
        camera.Size = 10;
        host.Step(3);
        Approx.Equal(new Vector3(scaleX, scaleY, 1), holder.Transform.LocalScale);

        background.executeOnUpdate = true;
        host.Step(3);
        Approx.Equal(new Vector3(2 * scaleX, 2 * scaleY, 1), holder.Transform.LocalScale);
    }

    [Fact]
    public void WithoutASpriteOrACameraTheBackgroundIsLeftAtItsOwnSize()
    {
        var holder = Scenes.Active.Add("background");
        var renderer = holder.Add(new SpriteRenderer { Sprite = Sprite.Box(100, 100) });
        holder.Add<GameBackground>();
        // A scale of 3 makes the reset to one visible; an untouched transform would fail.
        holder.Transform.LocalScale = new(3);
        host.Step(2);
        Assert.Equal(Vector3.One, holder.Transform.LocalScale);

        // Now the camera is there and the sprite is not. This reset comes after the first frames,
        // so it relies on the background still working on later ones.
        Camera.AddMain();
        renderer.Sprite = null;
        holder.Transform.LocalScale = new(3);
        host.Step(2);
        Assert.Equal(Vector3.One, holder.Transform.LocalScale);
    }

    [Fact]
    public void AnAnimationPlaysOnItsTrackAtTheStartOrWhenAsked()
    {
        var skeleton = TestSkeleton.Add();
        skeleton.SceneObject.Add(new PlaySpineAnimation { animationReferenceAsset = new("idle") });
        var later = skeleton.SceneObject.Add(
            new PlaySpineAnimation { animationReferenceAsset = new("grow"), trackIndex = 2, playAtStart = false });
        // Only "idle" has moved the hand by now; "grow" waits because playAtStart is false.
        host.StepSeconds(1);
        Approx.Equal(new Vector2(3, 0), skeleton.BonePosition("hand"));

        later.PlayAnimation();

        // No frame is stepped after PlayAnimation, so the new pose has to show at once, on top of
        // what the first track does.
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
