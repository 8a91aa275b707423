/*
 * Checks geometry helpers for vectors, cameras, bounds, scrolling and explosions, along with mesh
 * painting and component copying. The tests share a headless host and a root object "A", made anew
 * for each case and torn down by Dispose. Expected values are worked out by hand from positions
 * and sizes, where 100 sprite pixels make one world unit.
 */
using TavoGames;
using TavoGames.Utilities;

namespace Quillmere.Tests.Foundation;

public sealed class GeometryAndObjectTests : IDisposable
{
    /// <summary>
    /// Must stay above root: field initializers run in this order, and the active scene comes from
    /// the host.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly SceneObject root = Scenes.Active.Add("A");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Left and below on the left count up to 270, so (-1, -1) gives 225 and not -135, while (1,
    /// -1) gives -45 and not 315.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(-1, -1, 225)]
    [InlineData(0, -1, 270)]
    [InlineData(1, -1, -45)]
    public void DirectionsRunFromMinus90To270(float x, float y, float angle)
    {
        Approx.Equal(angle, new Vector2(x, y).ToAngle());
        Approx.Equal(new Vector2(x, y).Normalized(), Vector2.UnitX.Rotate(angle));
    }

    [Fact]
    public void VectorsLinesAndCentredRectangles()
    {
        // AngleTo gives -90 for straight down, where ToAngle on a Vector2 gives 270.
        Approx.Equal(-90, Vector3.Zero.AngleTo(-Vector3.UnitY));
        Approx.Equal(180, Vector3.Zero.AngleTo(-Vector3.UnitX));
        // Rounding sends halves to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4. Without
        // it values go down, so -0.5 becomes -1.
        Assert.Equal((2, 4, 0), new Vector3(2.5f, 3.5f, -0.5f).ToInt(willRound: true));
        Assert.Equal((2, 3, -1), new Vector3(2.5f, 3.5f, -0.5f).ToInt());
        // The direction is 7 long and must not scale the result.
        Assert.Equal(new(3, 1, 0), new Vector3(3, 5, 0).NearestPointOnLine(Vector3.UnitY, new(7, 0, 0)));
        Assert.Equal(4, new Vector3(3, 5, 0).DistanceToLine(new Ray(Vector3.UnitY, new(7, 0, 0))));
        // Rectangles are given by their centre: these span -1 to 1 and 1 to 5, and touching
        // counts. The next pair leaves a gap from 2 to 2.1.
        Assert.True(new Rect(0, 0, 2, 2).CollidesWith(new(3, 0, 4, 4)));
        Assert.False(new Rect(0, 0, 4, 4).CollidesWith(new(3.1f, 0, 2, 2)));
    }

    [Fact]
    public void AParentCentresOnChildrenThatStayPut()
    {
        var (b, c) = (root.AddChild("B").Transform, root.AddChild("C").Transform);
        // The turn makes local and world positions differ, so children that are restored in the
        // wrong space would move.
        root.Transform.Angle = 40;
        (b.Position, c.Position) = (new(2, 0, 0), new(4, 6, 2));

        root.Transform.CenterOnChildren();
        // Without children there is nothing to centre on, so the position stays.
        b.CenterOnChildren();

        Approx.Equal(new Vector3(3, 3, 1), root.Transform.Position);
        Approx.Equal(new Vector3(2, 0, 0), b.Position);
        Assert.Equal("/A/B", b.GetLongName());
    }

    [Fact]
    public void ACameraSeesWhatIsInFrontOfItAndInView()
    {
        var ui = UiCanvas.AddScreen("ui");
        // No camera exists yet, and the answer is zero instead of a failure.
        Assert.Equal(Vector2.Zero, ui.WorldToCanvas(new(-5.4f, 1, 0)));

        var camera = Camera.AddMain();
        var picture = root.Add(new SpriteRenderer { Sprite = Sprite.Box(200, 200) });
        // The picture is 2 units wide and spans 5 to 7, so it shows although its centre is out of
        // view. At 6.5 it starts at 5.5, beyond the edge.
        root.Transform.SetX(6);
        Assert.Equal((false, true), (camera.CanSee(root.Transform), picture.IsVisibleFrom(camera)));
        root.Transform.SetZ(Camera.Reach);
        Assert.False(picture.IsVisibleFrom(camera));
        root.Transform.SetZ(0);
        root.Transform.SetX(6.5f);
        Assert.False(picture.IsVisibleFrom(camera));
        Assert.Equal((true, false), (camera.CanSee(new Vector3(5, 9, 0)), camera.CanSee(new Vector3(5, 9, -10))));
        Approx.Equal(new Vector2(-540, 100), ui.WorldToCanvas(new(-5.4f, 1, 0)), 0.01f);
    }

    [Fact]
    public void BoundsCoverTheRightRenderersAndScaleToFit()
    {
        root.Add<SortingGroup>();
        root.Transform.SetXY(10, 10);
        root.Add(new SpriteRenderer { Sprite = Sprite.Box(200, 100) });
        root.AddChild("off").Add(new SpriteRenderer { Sprite = Sprite.Box(100, 600), Enabled = false });
        // Disabled renderers count here, so the child's height of 6 is included.
        Approx.Equal(new Vector2(2, 6), root.GetBounds().Size);

        root.ScaleToBounds(new(0, 0, 8, 8));

        // Scaling goes by visible renderers only: 2 by 1 fits into 8 by 8 at a factor of 4.
        // Counting the hidden child would have limited it by height.
        Approx.Equal(new Vector2(8, 4), root.GetVisibleBounds().Size);
    }

    [Theory]
    [InlineData(-300, 0.8333f)]
    [InlineData(-50, 1)]
    public void ScrollingCentresAnItemAsFarAsTheListAllows(float belowTop, float position)
    {
        var viewport = UiCanvas.AddScreen("ui")
            .SceneObject.AddChild("list", new RectTransform { SizeDelta = new(400) });
        var content = viewport.AddChild("content", new RectTransform().DockTop(1000));
        var item = content.AddChild("item", new RectTransform { AnchoredPosition = new(0, 500 + belowTop) });
        var list = viewport.Add(new ScrollView { Content = content.RectTransform });
        // Starts away from both expected results, so a call that does nothing can't pass.
        list.VerticalNormalizedPosition = 0.2f;

        list.ScrollToCenter(item.RectTransform);

        // The list can scroll 1000 - 400 = 600. An item 300 below the top is centred by scrolling
        // 100, which gives 1 - 100/600 = 0.8333. One at 50 would need a negative scroll, so it
        // stays at 1.
        Approx.Equal(position, list.VerticalNormalizedPosition);
        Assert.True(float.IsFinite(list.GetScrollToCenter(item.RectTransform).X));
    }

    /// <summary>
    /// With force 100 and radius 4, a distance of 2 leaves 100 * (1 - 2/4) = 50. The uplift is
    /// weighed against the radius in the same way: 1 gives 75 and 4 gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 50, 0)]
    [InlineData(5, 4, 0, 0)]
    [InlineData(0, 1, 0, 75)]
    public void ABlastFadesWithDistanceButItsUpliftDoesNot(float distance, float uplift, float forceX, float forceY)
    {
        root.Transform.SetX(distance);
        var body = root.Add(new Body { GravityScale = 0 });

        body.AddExplosionForce(100, Vector3.Zero, 4, uplift);
        host.Step(3);

        Approx.Equal(new Vector2(forceX, forceY) * Clock.FixedDeltaTime, body.Velocity);
    }

    /// <summary>
    /// A zero radius would otherwise be a divisor, and NaN would spread into the velocity.
    /// </summary>
    [Fact]
    public void ABlastWithoutARadiusPushesNothing()
    {
        var body = root.Add(new Body { GravityScale = 0 });

        body.AddExplosionForce(100, Vector3.Zero, 0, 1);
        host.Step(3);

        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void PaintingAMeshLeavesOthersThatShareItAlone()
    {
        var mesh = new Mesh { Vertices = new Vector2[3] };
        var painted = root.Add(new MeshFilter { Mesh = mesh });
        var other = root.AddChild("other").Add(new MeshFilter { Mesh = mesh });

        // The colour is read as red, green, blue, alpha. Painting must give this filter colours of
        // its own, as the mesh is shared with the other one.
        painted.ChangeMeshColor(0xFF0000FF);

        Assert.Equal(Enumerable.Repeat(new Color(1, 0, 0), 3), painted.Mesh!.Colors);
        Assert.Equal(Color.White, other.GetMeshColor());
    }

    /// <summary>
    /// Both results fit 8 pixels at the reference of 200 dpi: 8 * 420/200 = 16.8 gives 17, and 8 *
    /// 160/200 = 6.4 gives 6.
    /// </summary>
    [Theory]
    [InlineData(420, 17)]
    [InlineData(160, 6)]
    public void ACopiedDragThresholdWakesWithItsSettingsAndAdaptsToTheScreen(float dpi, int pixels)
    {
        // Set before the component exists, since it reads the screen when it wakes.
        host.Screen = new(540, 960, dpi);
        var original = root.Add(new AdaptingDragThreshold { referenceDPI = 200 });
        Assert.True(host.HasLogged("no event system assigned"));
        var settings = root.AddChild("pointers").Add<PointerSettings>();

        // The copy wakes beside pointer settings, which the original lacked. It needs referenceDPI
        // already copied by then, or the threshold would follow the default.
        settings.SceneObject.CopyComponent(original);

        Assert.Equal(pixels, settings.DragThreshold);
    }
}
