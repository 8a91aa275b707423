/*
 * Tests how screen, camera and world canvases size, place, draw and touch their elements. The
 * tests build elements, mostly on the fixture's Screen, and then compare world rectangles, hit
 * tests or pixels read from a capture. Rectangles count from the bottom left corner with y
 * upwards, while pixel probes count from the middle of the screen.
 */
using SkiaSharp;

namespace Quillmere.Tests.Engine;

public sealed class CanvasTests : UiFixture
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The rows agree with a scale that is the smaller ratio to 1080 by 1920: 960 by 960 gives
    /// min(0.89, 0.5) = 0.5, hence 1920 units each way. At 0.5 the bar's 200, 40 and 20 units
    /// become 100, 20 and 10 pixels, so its lower edge lies at height - 20 - 100.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    [InlineData(960, 960, 1920, 1920)]
    public void ExpandsToTheScreenWithItsAnchoredChildren(int width, int height, float unitsWide, float unitsHigh)
    {
        var bar = Screen.AddChild("Bar", new RectTransform().DockTop(200, gap: 40, sides: 20));
        Host.Step();
        Host.Screen = new(width, height);
        Host.Step();

        AssertNear(new(unitsWide, unitsHigh), Screen.RectTransform.Size);
        AssertCovers(new(10, height - 120, width - 20, 100), bar);
    }

    [Fact]
    public void OffsetsAndWorldPositionsAgreeWithTheAnchors()
    {
        var rect = new RectTransform { Pivot = Anchor.TopLeft }.Stretch(left: 10, top: 20, right: 30, bottom: 40);
        var child = Screen.AddChild("Child", rect);
        AssertCovers(new(10, 40, 1040, 1860), child);

        rect.Stretch(left: 100, top: 20, right: 30, bottom: 200);
        AssertCovers(new(100, 200, 950, 1700), child);

        // The position is that of the pivot, here the top left corner, so y = 1700 puts the lower
        // edge of an element 1700 high at 0.
        rect.Position2D = new(0, 1700);
        AssertCovers(new(0, 0, 950, 1700), child);
    }

    [Fact]
    public void APooledElementReturnsToItsAnchoredPlace()
    {
        var template = new Template("Badge", _ => { })
        {
            RootTransform = () => new RectTransform().Place(Anchor.TopLeft, 50, -50, 100, 100),
        };
        Pool.Despawn(Pool.Spawn(template, Screen.Transform));

        AssertCovers(new(0, 1820, 100, 100), Pool.Spawn(template, Screen.Transform));
    }

    [Fact]
    public void WhatIsDrawnInFrontIsWhatIsTouched()
    {
        var camera = Camera.AddMain();
        camera.Transform.Position2D = new(30, 7);
        var sign = Scenes.Active.Add("Sign");
        sign.Transform.Position2D = new(30, 7);
        var inWorld = UiCanvas.AddWorld("World", sign, new(400)).SceneObject;
        var throughCamera = UiCanvas.AddScreen("Camera", mode: CanvasMode.Camera);
        throughCamera.WorldCamera = camera;
        var raised = Screen.AddRect("Raised");
        raised.Add(new UiCanvas { OverrideSorting = true, SortingLayer = SortingLayers.UI, SortingOrder = 1 });

        // Patches reach 100 from the middle, so 95 is inside and 105 outside. The patch under test
        // turns red while those behind it are still white, and switching it off uncovers the next.
        SceneObject[] frontToBack = [Patch(raised), Patch(Screen), Patch(throughCamera.SceneObject), Patch(inWorld)];
        foreach (var patch in frontToBack)
        {
            patch.Require<Image>().Color = Red;
            Host.Step();
            Assert.Same(patch, Pointers.HitTest(Middle + new Vector2(95))?.SceneObject);
            Assert.Null(Pointers.HitTest(Middle + new Vector2(105)));
            Assert.Equal(SKColors.Red, PixelAt(95, 95));
            patch.SetActive(false);
        }
    }

    [Fact]
    public void GroupsMultiplyTheirAlphaAndClipsCutChildren()
    {
        var window = Screen.AddChild("Window", new RectTransform());
        window.Add<RectClip>();
        window.Add(new CanvasGroup { Alpha = 0.5f });
        Patch(window).Add(new CanvasGroup { Alpha = 0.5f });

        // Nested alphas multiply to 0.5 * 0.5 = 0.25, and 0.25 * 255 is about 64. The patch
        // reaches 100 but the window ends between 40 and 60, so the clip must stop both drawing
        // and touch at 60.
        Assert.InRange(PixelAt(40, 0).Red, 62, 66);
        Assert.Equal(SKColors.Black, PixelAt(60, 0));
        Assert.NotNull(Pointers.HitTest(Middle + new Vector2(40, 0)));
        Assert.Null(Pointers.HitTest(Middle + new Vector2(60, 0)));
    }

    [Fact]
    public void AQuarterFillShowsOnlyItsQuarter()
    {
        Patch(Screen).Require<Image>().FillAmount = 0.25f;

        // A quarter of the 200 wide patch is the strip from -100 to -50.
        Assert.Equal(SKColors.White, PixelAt(-75, 50));
        Assert.Equal(SKColors.Black, PixelAt(-25, 50));
    }

    [Fact]
    public void AFadingBoxDoesNotShowItsShadowThroughItsFace()
    {
        Screen.AddChild("Box", new RectTransform()).Add(new Box
        {
            Color = Red with { A = 0.5f },
            OutlineColor = new(0, 0, 1),
            OutlineWidth = 8,
            ShadowDepth = 20,
        });

        // Blue comes only from the outline colour, so none may show through the half transparent
        // face. Below the face the same blue reads about 128, faded by the face's 0.5.
        Assert.Equal(0, PixelAt(0, 0).Blue);
        Assert.InRange(PixelAt(0, -60).Blue, 126, 130);
    }

    private static SKColor PixelAt(int x, int y)
    {
        // Bitmap rows count downwards, so y is subtracted. Each call takes a new capture and so
        // sees the latest changes.
        using var picture = ScreenCapture.Take();
        return picture.GetPixel((int)Middle.X + x, (int)Middle.Y - y);
    }
}
