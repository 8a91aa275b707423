/*
 * Checks a LineRenderer's points, outline, blending and dots by the colours found at chosen places
 * in the picture.
 */
namespace Quillmere.Tests.Engine;

public sealed class LineRendererTests : DrawingTestBase
{
    [Fact]
    public void ALineFollowsItsPointsInEitherSpace()
    {
        var line =
            Place(new LineRenderer { Width = 0.4f, Color = Red, OutlineWidth = 0.2f, OutlineColor = Blue }, 0, 3);
        line.PositionCount = 2;
        // Both new points are at the origin, and a line without length shows nothing.
        Assert.Empty(PointsShowing(Red));

        line.SetPosition(1, new Vector2(2, 0));
        AssertShows(Red, 1, 0);
        // Half the width is 0.2, so 0.3 from the middle is in the outline.
        AssertShows(Blue, 1, 0.3f);

        line.AddPosition(new(2, 2));
        line.UseWorldSpace = false;
        // The points now count from the object at (0, 3), so the last stretch runs from (2, 3) to
        // (2, 5).
        AssertShows(Red, 2, 4);
        AssertShows(Color.Black, 1, 0);

        line.PositionCount = 0;
        Assert.Empty(PointsShowing(Red));
    }

    [Fact]
    public void WidthAndColourBlendFromEndToEnd()
    {
        Place(new LineRenderer { StartWidth = 1, EndWidth = 0.1f, StartColor = Red, EndColor = Blue })
            .SetPositions([new(-4, 0), new(0, 0), new(4, 0)]);
        // The round end reaches half the start width past the first point, to -4.5.
        AssertShows(Red, -4.4f, 0);
        AssertShows(Blue, 3.98f, 0);
        // Seven eighths along, the width is about 0.21, so 0.3 is well outside.
        AssertShows(Color.Black, 3, 0.3f);
    }

    [Fact]
    public void DotsKeepTheirSpacingRoundACorner()
    {
        var line = Place(new LineRenderer { Width = 0.3f, DashSpacing = 1 });
        line.SetPositions([new(0, 0), new(1.5f, 0), new(1.5f, 3)]);
        AssertShows(Color.White, 1, 0);
        // The dot at distance 2 lies 1.5 along the first stretch and 0.5 up the second. A count
        // begun anew at the corner would put a dot there instead.
        AssertShows(Color.White, 1.5f, 0.5f);
        AssertShows(Color.Black, 1.5f, 0);
    }
}
