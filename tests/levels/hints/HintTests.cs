/*
 * Checks the hint types on their own, without a level: bubbles, groups, pictures and lines. Each
 * follows the same order, with Initialize hiding the hint and noting how it looks, Appear showing
 * it and Disappear retiring it. Animations run on host time, so the tests step the host before
 * they compare sizes, colours or positions.
 */
using TavoGames.Quillmere.HintSystem;

namespace Quillmere.Tests.Levels;

public sealed class HintTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, 0.02f)]
    [InlineData(false, 0.3f)]
    public void ABubblePopsUpToItsOwnSizeAndOnceGoneStaysGone(bool isInstant, float seconds)
    {
        var hint = Scenes.Active.Add("bubble").Add(new TextHint { isInstant = isInstant });
        // A scale other than 1 shows that the bubble grows to the size it was given and not to a
        // fixed one.
        hint.Transform.LocalScale = new(2);
        hint.Initialize();
        Assert.False(hint.SceneObject.IsActiveSelf);

        hint.Appear();
        host.StepSeconds(seconds);
        Assert.Equal((true, 2f), (hint.SceneObject.IsActiveSelf, hint.Transform.LocalScale.X));

        hint.Disappear();
        // A hint that has disappeared cannot be shown again, so this call must have no effect.
        hint.Appear();
        host.StepSeconds(seconds);
        Assert.Equal((false, false), (hint.SceneObject.IsActiveSelf, hint.IsVisible));
    }

    [Fact]
    public void AGroupShowsAndHidesTheMembersItStillHas()
    {
        var group = Scenes.Active.Add("group").Add<MultipleHint>();
        var (kept, gone) = (Bubble(), Bubble());
        group.hints = [kept, gone];
        group.Initialize();
        // One member is destroyed after set-up and a null is added. The group has to pass over
        // both when it shows and when it hides.
        gone.SceneObject.Destroy();
        group.hints.Add(null!);

        group.Appear();
        host.StepSeconds(0.3f);
        Assert.True(kept.SceneObject.IsActiveSelf);

        group.Disappear();
        host.StepSeconds(0.3f);
        // Once hidden, a member is no longer valid, as it has been used up.
        Assert.Equal((false, false), (kept.SceneObject.IsActiveSelf, kept.IsValid));

        TextHint Bubble() => group.SceneObject.AddChild("bubble").Add<TextHint>();
    }

    [Fact]
    public void APictureFadesInAndPulsesUntilItIsHidden()
    {
        var picture = Scenes.Active.Add("arrow").Add(new SpriteRenderer { Color = new(1, 1, 1, 0.8f) });
        var hint = picture.SceneObject.Add(
            new SpriteHint { spriteHintRenderer = picture, animateScale = true, animateFade = true });
        hint.Initialize();
        hint.Appear();

        // The steps add up: at 0.25 seconds the picture has faded in to its own alpha of 0.8, at
        // 0.75 the pulse is at its far end with scale 1.2 and alpha 0, and at 1.25 it is back
        // where it began.
        foreach (var (seconds, scale, alpha) in new[] { (0.25f, 1f, 0.8f), (0.5f, 1.2f, 0f), (0.5f, 1f, 0.8f) })
        {
            host.StepSeconds(seconds);
            Assert.Equal(scale, picture.Transform.LocalScale.X, 0.01f);
            Assert.Equal(alpha, picture.Color.A, 0.01f);
        }

        hint.Disappear();
        host.StepSeconds(0.3f);
        // The pulse repeats, so hiding the hint must also end its tweens. A count of 0 shows that
        // none is left running.
        Assert.Equal((false, 0), (hint.SceneObject.IsActiveSelf, Tweens.Count));
    }

    [Fact]
    public void ALineFlowsAndItsEndsFollowTheirAnchors()
    {
        var (line, quill) = (Scenes.Active.Add("line"), Scenes.Active.Add("quill"));
        var spline = line.Add(new Spline { Points = [default, Vector2.One, default] });
        var hint = line.Add(new SplineHint
        {
            splineComputer = spline,
            pathGenerator = line.Add<SplineRenderer>(),
            startPoint = line.AddChild("start").Transform,
            startPointAnchor = quill.Transform,
            endPoint = line.AddChild("end").Transform,
        });
        // The end point has no anchor and therefore keeps the position set here.
        hint.endPoint!.Position2D = new(4, 0);
        hint.Initialize();
        hint.Appear();

        // The anchor moves after the hint has appeared, so the start point must follow it while
        // the line is showing.
        quill.Transform.Position2D = new(-3, 2);
        host.StepSeconds(1);

        // Only the first and last points are replaced. The middle one stays as it was drawn.
        Assert.Equal([new(-3, 2), Vector2.One, new(4, 0)], spline.Points);
        // The texture moves 1.5 units in the one second stepped, which makes the line seem to
        // flow.
        Assert.Equal(1.5f, hint.pathGenerator!.TextureOffset.Y, 0.01f);
    }
}
