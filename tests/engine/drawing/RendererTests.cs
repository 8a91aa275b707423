/*
 * Checks the order in which renderers are drawn, and how groups, clips, overlays, meshes and
 * screenshots come out. Shapes are mostly laid over each other at the origin, so the colour there
 * tells which is in front. AssertInFront compares that pixel with the answer of
 * Renderer.CompareDrawOrder, so the picture and the comparison must agree. Overlay lets a test
 * draw with a delegate of its own.
 */
using SkiaSharp;

namespace Quillmere.Tests.Engine;

public sealed class RendererTests : DrawingTestBase
{
    [Fact]
    public void LayerBeatsOrderBeatsDepthBeatsHierarchy()
    {
        var (red, green) = (Square(Red), Square(Green));
        // The squares differ only in when they were added, and the later one is in front. Each
        // change below then uses a stronger rule to turn the result round.
        AssertInFront(green, red);
        red.Transform.Position = new(0, 0, -1);
        AssertInFront(red, green);
        green.SortingOrder = 1;
        AssertInFront(green, red);
        red.SortingLayer = SortingLayers.GameObjectsFront;
        AssertInFront(red, green);
        Assert.Throws<ArgumentException>(() => red.SortingLayer = "Nowhere");
    }

    [Fact]
    public void ASpriteThatHasSettledAtAnAngleStaysInPlaceAndStillFollowsChanges()
    {
        var diamond = Square(Red, x: 1);
        diamond.Transform.Angle = 45;
        Settle();
        // Turned by 45 degrees, the square reaches 1 + 1.41 = 2.41 along x, while its old corner
        // near (2, 1) is empty. Both points would show the opposite if the angle were lost.
        AssertShows(Red, 2.3f);
        AssertShows(Color.Black, 1.9f, 0.9f);

        diamond.Color = Green;
        AssertShows(Green, 2.3f);
        diamond.Sprite = Sprite.Box(200, 200, color: Color.Black);
        AssertShows(Color.Black, 2.3f);

        diamond.Sprite = Sprite.Box(200, 200);
        Settle();
        Camera.Transform.Position2D = new(3, 0);
        // The point is in the world, so the square must stay there while the camera moves.
        AssertShows(Green, 2.3f);

        void Settle()
        {
            // Repeated draws with nothing changed bring the sprite to its settled state before the
            // next change.
            for (var draws = 0; draws < 10; draws++)
            {
                Host.TakePicture().Dispose();
            }
        }
    }

    [Fact]
    public void AGroupSortsAndFadesAsOne()
    {
        var group = Place(new SortingGroup());
        var (red, green) = (Square(Red, parent: group), Square(Green, parent: group));
        var blue = Square(Blue);
        red.SortingOrder = 50;
        // Red's order of 50 counts only inside its group; the group itself has blue's order and
        // was added earlier.
        AssertInFront(blue, red);

        group.SortingOrder = 1;
        AssertInFront(red, green);
        AssertInFront(red, blue);

        group.Alpha = 0.5f;
        // Red hides green before the group fades, so half red over blue remains. Fading the
        // squares one by one would let some green through.
        AssertShows(new(0.5f, 0, 0.5f));
    }

    [Fact]
    public void WhatIsSwitchedOffOrFarAwayIsNotDrawn()
    {
        Square(Red);
        // Each green square would cover the red one if it were drawn, as it is added later.
        Square(Green).Enabled = false;
        Square(Green).SceneObject.SetActive(false);
        Square(Green).SceneObject.Destroy();
        Square(Green).Transform.Position = new(0, 0, -500);
        AssertShows(Red);
    }

    [Fact]
    public void OverlaysComeLastInScreenPixelsAndSurviveAFaultyRenderer()
    {
        Square(Red).SortingOrder = 100;
        Place(new Overlay(canvas =>
        {
            // The empty clip is left behind by the exception, so the next overlay shows only if
            // the canvas is restored after a failure.
            canvas.ClipRect(SKRect.Empty);
            throw new InvalidOperationException("broken brush");
        }));
        Place(new Overlay(canvas => canvas.DrawRect(0, 0, 540, 480, Paints.Fill(Green))));

        // The overlay's canvas counts up from the bottom, so its rectangle from 0 to 480 fills the
        // lower half of the screen.
        AssertShows(Green, 0, -0.5f);
        AssertShows(Red, 0, 0.5f);
        Host.ExpectError("broken brush");
    }

    [Fact]
    public void ClipsNestRoundTheirCornersAndLeaveOthersAlone()
    {
        // Areas are measured from the clip's object, so this one spans x from 1 to 3 and y from -1
        // to 1.
        var outer = Place(new RoundedClip { Area = new(-1, -1, 2, 2), Radius = 0.8f }, 2, 0);
        var inner = Place(new RoundedClip { Area = new(-5, 0, 10, 5) }, 2, 0, outer);
        Square(Red, 2.5f, 0, inner);
        Square(Green, -2, 0);

        AssertShows(Red, 2.5f, 0.3f);
        AssertShows(Color.Black, 3.2f, 0.3f);
        // Inside the outer square but beyond its rounding: the corner's centre is (2.2, 0.2), and
        // this point is about 1.02 from it, more than the radius of 0.8.
        AssertShows(Color.Black, 2.92f, 0.92f);
        // Here the inner clip cuts, as its area begins at y = 0.
        AssertShows(Color.Black, 2.5f, -0.3f);
        AssertShows(Green, -2, 0);
    }

    [Fact]
    public void AMeshShowsItsColoursAndFollowsAChange()
    {
        var mesh = new Mesh { Vertices = [new(0, 0), new(2, 0), new(0, 2)], Triangles = [0, 1, 2] };
        Place(new MeshFilter { Mesh = mesh }, 1, 1);
        AssertShows(Color.White, 1.5f, 1.5f);
        // The mesh has been drawn by now, so the new colours must replace whatever was prepared
        // from the old ones.
        mesh.Colors = [Red, Red, Red];
        AssertShows(Red, 1.5f, 1.5f);
        AssertShows(Color.Black, 2.5f, 2.5f);
    }

    [Fact]
    public void AScreenshotIsWrittenAtAMultipleOfTheResolution()
    {
        Square(Red, 0, 5);
        var saving = ScreenCapture.Save("shot.png", sizeFactor: 2);
        Host.StepUntil(() => saving.IsCompleted);

        using var shot = SKBitmap.Decode(Path.Combine(ScreenCapture.Folder, "shot.png"));
        Assert.Equal((1080, 1920), (shot.Width, shot.Height));
        // The square's centre is at screen (270, 730), which is row 230 from the top; doubled,
        // that is (540, 460).
        Assert.Equal(SKColors.Red, shot.GetPixel(540, 460));
    }

    [Fact]
    public void DrawingAFrameAllocatesNothing()
    {
        var group = Place(new SortingGroup(), parent: Place(new RoundedClip { Area = Camera.View, Radius = 1 }));
        Square(Red, parent: group).MaskInteraction = MaskInteraction.VisibleInsideMask;
        Square(Green).Border = new(20);
        Place(new SpriteMask { Sprite = Sprite.Disc(100) });
        Place(new WorldText { Text = "<u>Hello</u> there", Style = new() { OutlineWidth = 4 } });
        Place(new LineRenderer()).SetPositions([default, Vector2.One]);
        Place(new ParticleSystem { Settings = new() { Burst = 5, Lifetime = 9, Speed = 1 } });
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        Host.Canvas = surface.Canvas;
        // The first frames may allocate while buffers and caches fill, so they are run before
        // counting starts. The count covers the current thread only, which keeps work on other
        // threads out of it.
        Host.Step(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void AssertInFront(SpriteRenderer front, SpriteRenderer back)
    {
        AssertShows(front.Color);
        // Asked both ways round, so a comparison that gives the same sign for either order fails.
        Assert.True(Renderer.CompareDrawOrder(front, back) > 0);
        Assert.True(Renderer.CompareDrawOrder(back, front) < 0);
    }

    private sealed class Overlay(Action<SKCanvas> draw) : Renderer
    {
        public override bool IsOverlay => true;

        protected override void Draw(SKCanvas canvas) => draw(canvas);
    }
}
