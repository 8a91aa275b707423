/*
 * Checks the components that keep an object's position within limits, such as the screen, a
 * collider's area or fixed bounds on one axis. The tests build their objects first and then call
 * Start, which is enough to correct a position that begins out of bounds. The last test differs in
 * that it checks when a notch is simulated.
 */
using TavoGames.Quillmere.Mechanics;

namespace Quillmere.Tests.Mechanics;

public class ConstraintTests : MechanicTestBase
{
    [Fact]
    public void AnObjectCannotBeDraggedOffTheScreen()
    {
        var lens = AddSprite("Lens");
        lens.Add<DragTranslate>();
        lens.Add(new BoxToScreenSize { offset = new(-1, -1, 0) });
        Start();
        Drag(lens, new Vector2(20, -20));

        // The limits lie 0.5, half of the -1 offset, inside the screen edges at x = 5.4 and y =
        // -9.6.
        AssertNear(new(4.9f, -9.1f), lens.Transform.Position2D);
    }

    [Fact]
    public void AnObjectIsPulledBackToTheEdgeOfItsAreaAtItsOwnDepth()
    {
        var area = AddObject("Slide").Add(new PolygonCollider { Points = [new(0, 0), new(4, 0), new(0, 4)] });
        var cell = AddObject("Cell").Add(new ConstrainCollider2D { Collider = area });
        cell.Transform.Position = new(3, 3, 7);
        Start();
        // The sloping side is the line x + y = 4, and its nearest point to (3, 3) is (2, 2).
        AssertNear(new(2, 2), cell.Transform.Position2D);

        var version = cell.Transform.Version;
        Host.Step();
        // An unchanged version shows that a settled object is not written to again.
        Assert.Equal((7, version), (cell.Transform.Position.Z, cell.Transform.Version));
    }

    [Fact]
    public void AnObjectAHairsBreadthOutsideItsAreaIsLeftWhereItIs()
    {
        var area = AddObject("Slide")
            .Add(new PolygonCollider { Points = [new(0, 0), new(1000, 0), new(1000, 1000), new(0, 1000)] });
        var cell = AddObject("Cell", new(1000.0002f, 500)).Add(new ConstrainCollider2D { Collider = area });
        Start();

        Assert.Equal(1000.0002f, cell.Transform.Position.X);
    }

    /// <summary>
    /// The last two rows have crossed limits: 0 is below the minimum and becomes 1, without then
    /// being cut to the maximum of -1.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 5, 1)]
    [InlineData(-1, 1, 0.5f, 0.5f)]
    [InlineData(1, -1, 0, 1)]
    [InlineData(1, -1, 2, -1)]
    public void OnlyTheChosenAxisIsClamped(float min, float max, float x, float expected)
    {
        var knob = AddObject("Knob", new(x, 9))
            .Add(new ConstrainLocalPositionFixed { X = true, XMin = min, XMax = max });
        Start();
        Assert.Equal(new(expected, 9), knob.Transform.LocalPosition2D);
    }

    [Fact]
    public void APieceOfTheInterfaceIsClampedByItsAnchoredPosition()
    {
        var canvas = Level.AddChild("Canvas", new RectTransform());
        canvas.Add<UiCanvas>();
        var rect =
            new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(50, 60) };
        canvas.AddChild("Knob", rect).Add(new ConstrainLocalPositionFixed { X = true });
        Start();
        Assert.Equal(new(1, 60), rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(2340, true)]
    [InlineData(2160, false)]
    public void ANotchIsSimulatedOnScreensMoreThanTwiceAsTallAsWide(int height, bool expected)
    {
        Host.Screen = new(1080, height);
        var simulation = Level.Add<SafeAreaEditorSimulation>();
        Start();
        Assert.Equal((expected, true), (SafeAreaFitter.SimulatesNotch, simulation.IsDestroyed));
    }
}
