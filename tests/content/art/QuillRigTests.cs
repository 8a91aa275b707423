/*
 * Checks the animated Quill against his still picture, and his animations against themselves. A
 * bare host with a scene is enough here, with no level or menu.
 */
using Quillmere.Content;

namespace Quillmere.Tests.Content;

public sealed class QuillRigTests
{
    [Fact]
    public void AtRestTheRigLooksLikeTheStillPictureThatItReplaces()
    {
        using var host = new HeadlessHost();
        Camera.AddMain().Background = Color.White;
        var still = Scenes.Active.Add("still");
        still.Add(new SpriteRenderer { Sprite = Art.Sprite("art/props/quill.svg#quill") });
        using var expected = host.TakePicture();

        // The still must go before the rig is drawn, or the second picture would show both.
        still.Destroy();
        var rig = QuillRig.AddTo(Scenes.Active.Add("rig"));
        using var actual = host.TakePicture();

        Approx.Equal(QuillRig.Height, rig.SkeletonAnimation.Bounds.Max.Y, 0.15f);
        // Allows 30 pixels to differ strongly in red, which leaves room for slightly different
        // edges but not for a misplaced part.
        Assert.InRange(
            expected.Pixels.Zip(actual.Pixels).Count(p => Math.Abs(p.First.Red - p.Second.Red) > 140), 0, 30);
    }

    [Theory]
    [InlineData(QuillRig.Idle)]
    [InlineData(QuillRig.Action)]
    [InlineData(QuillRig.Walk)]
    [InlineData(QuillRig.Happy)]
    public void EveryAnimationMovesAndLoopsWithoutAJump(string animation)
    {
        using var host = new HeadlessHost();
        var quill = QuillRig.AddTo(Scenes.Active.Add("quill"), animation);

        // By 0.3 of the way some part must have moved at least 0.03 units, and just before the end
        // all four must be within 0.01 of the start, so the loop closes unseen.
        Assert.InRange(StrayFromStart(0.3f), 0.03f, 1);
        Assert.InRange(StrayFromStart(0.999f), 0, 0.01f);

        // Takes the part that has strayed farthest, so one jumping foot is enough to fail.
        float StrayFromStart(float fraction) => PlacesAt(0).Zip(PlacesAt(fraction), Vector2.Distance).Max();

        Vector2[] PlacesAt(float fraction)
        {
            quill.PlayAnimationPercentage(fraction);
            return Array.ConvertAll(
                ["ear-left", "eyes", "foot-left", "foot-right"], quill.SkeletonAnimation.BonePosition);
        }
    }
}
