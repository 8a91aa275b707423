/*
 * Runs splines and the components that follow or draw them under a headless host and checks
 * positions or pixels. The projector, the tween and the tiles share the corner track, two straight
 * legs of 4 units, so a fraction times 8 is the distance along it. The host field has to come
 * first, because the initializers after it add objects to the active scene.
 */
using SkiaSharp;

namespace Quillmere.Tests.Engine;

public sealed class SplineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject rider = Scenes.Active.Add("rider");

    private readonly Spline corner =
        Scenes.Active.Add("track").Add(new Spline { Points = [new(0, 0), new(4, 0), new(4, 4)], IsSmooth = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASmoothSplinePassesThroughItsPointsAlsoAfterOneHasMoved()
    {
        // Points are local to the rider, so moving it carries the ring along. At 0.875 the curve
        // is halfway from the fourth point back to the first, where a Catmull-Rom blend gives (9 +
        // 1) / 16 = 0.625 on each axis.
        var ring = rider.Add(new Spline { Points = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)], IsClosed = true });
        rider.Transform.Position2D = new(10, 0);
        Approx.Equal(new Vector2(10, 1), ring.PointAt(0.25f));
        Approx.Equal(new Vector2(10.625f, -0.625f), ring.PointAt(0.875f));

        ring.SetPoint(0, new(15, 2));

        // SetPoint took a world position, and on a closed ring fraction 1 is the first point
        // again.
        Approx.Equal(new Vector2(15, 2), ring.PointAt(1));
    }

    [Fact]
    public void AProjectorKeepsItsObjectOnItsStretchAndReportsOnlyRealMoves()
    {
        var projector = rider.Add(new SplineProjector { Spline = corner, ClipFrom = 0.5f });
        var reports = new List<float>();
        projector.MotionApplied += () => reports.Add(projector.Fraction);
        host.Step(3);
        Approx.Equal(new Vector2(4, 0), rider.Transform.Position2D);

        // The nearest track point is (4, 3), 7 of 8 units along. Within the stretch from 0.5 to 1
        // that is (0.875 - 0.5) / 0.5 = 0.75, the single report expected: neither the first snap
        // nor SetFraction adds one.
        rider.Transform.Position2D = new(6, 3);
        host.Step(3);
        Approx.Equal(new Vector2(4, 3), rider.Transform.Position2D);
        Assert.Equal(0.875f, projector.UnclippedFraction);

        projector.SetFraction(1);
        host.Step();
        projector.AutoProject = false;
        rider.Transform.Position2D = new(9, 9);
        host.Step();
        Assert.Equal(new(9, 9), rider.Transform.Position2D);
        Assert.Equal([0.75f], reports);
    }

    [Fact]
    public void APathTweenIsPlayedPausedSlowedAndRewound()
    {
        var walk = rider.Add(new PathTween { Path = corner, Duration = 8, AutoPlay = false });
        var arrivals = 0;
        walk.Tween.OnComplete(() => arrivals++);

        AssertAfter(1, () => { }, new(0, 0));
        AssertAfter(2, walk.Play, new(2, 0));
        AssertAfter(1, walk.Pause, new(2, 0));
        // The scale changes while the walk is paused. Six seconds at 0.5 then add 3 units to the 2
        // covered, and after the rewind the scale still holds, so 2 seconds cover 1 unit.
        AssertAfter(1, () => walk.TweenTimeScale(0.5f, 0.3f), new(2, 0));
        AssertAfter(6, walk.Play, new(4, 1));
        AssertAfter(7, () => { }, new(4, 4));
        AssertAfter(1, walk.Rewind, new(0, 0));
        AssertAfter(2, walk.Play, new(1, 0));
        Assert.Equal(1, arrivals);

        void AssertAfter(float seconds, Action command, Vector2 place)
        {
            command();
            host.StepSeconds(seconds);
            Approx.Equal(place, rider.Transform.Position2D);
        }
    }

    [Fact]
    public void TilesScrollTowardsTheEnd()
    {
        var camera = Camera.AddMain();
        var dots = corner.SceneObject.Add(new SplineRenderer { Tile = Sprite.Disc(40), Width = 0.4f, TileLength = 2 });
        Assert.True(IsLit(new(4, 2)));

        // Whole tiles make no visible difference, so 3.25 shifts the pattern by a quarter of 2
        // units.
        dots.TextureOffset = new(0, 3.25f);

        Assert.False(IsLit(new(4, 2)));
        Assert.True(IsLit(new(4, 2.5f)));

        bool IsLit(Vector2 place)
        {
            using var picture = host.TakePicture();
            var pixel = camera.WorldToScreen(place);
            // Screen y counts from the bottom and picture rows from the top.
            return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y) == SKColors.White;
        }
    }
}
