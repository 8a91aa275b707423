/*
 * Asks the physics world and single colliders what lies at a point or within a shape. No test
 * steps the host: queries have to reflect changes to transforms, shapes, layers and parents at
 * once. Results are compared by identity and, where several are found, by order from the nearest.
 */
namespace Quillmere.Tests.Engine;

public class QueryTests : WorldTestBase
{
    /// <summary>
    /// A U with walls and floor 1 thick, hollow for x from -1 to 1 above y = 1.
    /// </summary>
    private static readonly Vector2[] Cup =
        [new(-2, 0), new(2, 0), new(2, 3), new(1, 3), new(1, 1), new(-1, 1), new(-1, 3), new(-2, 3)];

    [Fact]
    public void QueriesSeeATransformChangedEarlierInTheFrame()
    {
        var plank = Add(new BoxCollider { Size = new(4, 1), Offset = new(2, 0) });
        Assert.Same(plank, Physics.OverlapPoint(new(3, 0)));

        plank.Transform.Position2D = new(10, 0);
        plank.Transform.Angle = 90;
        // Mirrored, doubled and then turned by 90 degrees, the plank's local x from 0 to 4 runs
        // down from y = 0 to -8, and its width covers x from 9.5 to 10.5.
        plank.Transform.LocalScale = new(-2, 1, 1);

        Assert.Null(Physics.OverlapPoint(new(3, 0)));
        Assert.Same(plank, Physics.OverlapPoint(new(10, -7)));
        AssertNear(new(9.5f, -8), plank.Bounds.Min);
        // With a scale of zero there is no area left to hit.
        plank.Transform.LocalScale = Vector3.Zero;
        Assert.Null(Physics.OverlapPoint(new(10, -7)));
    }

    [Fact]
    public void AConcavePolygonIsHollowWhereItShouldBe()
    {
        var cup = Add(new PolygonCollider { Paths = [Cup, [new(5, 0), new(5, 1), new(6, 0)]] });
        var pea = Add(new CircleCollider(), 0, 2);

        Assert.All<Vector2>(
            [new(0, 0.5f), new(1, 0.5f), new(-1.5f, 2), new(5.2f, 0.2f)], p => Assert.True(cup.Contains(p)));
        Assert.False(cup.Contains(new(0, 2)));
        AssertNear(new(1, 2.5f), cup.ClosestPoint(new(0.6f, 2.5f)));
        Assert.Empty(Physics.Overlap(pea));
        // At 0.5 the pea floats free in the hollow. At 1.1 it reaches both walls and the floor,
        // yet the cup is listed once.
        pea.Radius = 1.1f;
        Assert.Equal([cup], Physics.Overlap(pea));
    }

    [Fact]
    public void APathThatCrossesItselfHoldsJustWhatItWindsAround()
    {
        var random = new Random(4);
        var polygon = Add(new PolygonCollider());
        for (var round = 0; round < 100; round++)
        {
            Vector2[] path = [.. Enumerable.Range(0, random.Next(3, 14)).Select(_ => Anywhere())];
            polygon.Points = path;
            for (var probe = 0; probe < 40; probe++)
            {
                var point = Anywhere();
                // Adds up the signed angles that the edges span as seen from the point. The sum is
                // 360 times the winding number: 0 outside a square and four times 90 inside it.
                // Any limit between 0 and 360 tells them apart.
                var turned = path.Select((from, i) => Maths.DeltaAngle(
                    Maths.AngleOf(from - point), Maths.AngleOf(path[(i + 1) % path.Length] - point))).Sum();
                Assert.Equal(Math.Abs(turned) > 180, polygon.Contains(point));
            }
        }

        Vector2 Anywhere() => new(random.NextSingle() * 10, random.NextSingle() * 10);
    }

    [Fact]
    public void ShapesThatCrossWithoutACornerInsideOverlap()
    {
        var across = Add(new BoxCollider { Size = new(6, 1) });
        // The line runs through the box from y = -3 to 3, so neither shape has a corner in the
        // other and only crossing edges reveal the overlap.
        var upright = Add(new EdgeCollider { Points = [new(1, -3), new(1, 3)] });
        Assert.True(across.Overlaps(upright));
    }

    [Fact]
    public void ACircleFindsTheNearestColliderOfItsLayersFirst()
    {
        var near = Add(new CircleCollider(), 3, 0);
        var far = Add(new BoxCollider(), 6, 0);
        near.SceneObject.Layer = 4;

        // Mask 1 admits layer 0 only, which skips the nearer circle on layer 4.
        Assert.Same(far, Physics.OverlapCircle(new(4, 0), 2, layerMask: 1));
        Assert.Same(near, Physics.OverlapCircle(new(4, 0), 2));
        Assert.Null(Physics.OverlapCircle(Vector2.Zero, 2));
        // From (5, 0) the box begins 0.5 away and the circle 1.5 away, so the order is turned
        // round.
        Assert.Equal([far, near], Physics.OverlapCircleAll(new(5, 0), 2));
    }

    [Fact]
    public void ACompositeAnswersForItsPartsAsTheyComeAndGo()
    {
        var whole = Add(new CompositeCollider(), 0, 0, new BoxCollider { IsUsedByComposite = true });
        var part = Add(new BoxCollider { IsUsedByComposite = true }, 3, 0);
        // Marked for a composite but not yet under one, the part still answers for itself.
        Assert.Same(part, Physics.OverlapPoint(new(3, 0)));

        part.Transform.SetParent(whole.Transform);
        // The circle touches both boxes, but the composite answers once for the two.
        Assert.Equal([whole], Physics.OverlapCircleAll(new(1.5f, 0), 2));
        AssertNear(new(1.5f, 0), whole.Bounds.Center);

        part.SceneObject.SetActive(false);
        Assert.Null(Physics.OverlapPoint(new(3, 0)));
    }
}
