/*
 * Checks that a drawn stroke wins when it has the wanted shape and touches the tagged areas. The
 * shape detector passes an accepted stroke to the mechanic's OnDetected, which judges the areas
 * and shows the bridge on a win. The constructor wires, starts and enables all this, so each test
 * can draw at once.
 */
using TavoGames.Quillmere.Mechanics.DrawMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class DrawMechanicTests : MechanicTestBase
{
    private static readonly Vector2 Left = new(-2, 0);
    private static readonly Vector2 Right = new(2, 0);

    private readonly DrawMechanic draw;
    private readonly ShapeDetector detector;
    private readonly Verdicts verdicts;

    public DrawMechanicTests()
    {
        AddSprite("left", Left).Tag = AddSprite("right", Right).Tag = DrawMechanic.AreaTag;
        AddSprite("rock", new(2, 3));
        detector = Level.Add<ShapeDetector>();
        draw = Level.Add(new DrawMechanic
        {
            drawedObject = AddObject("bridge"),
            lineRenderer = AddObject("line").Add<LineRenderer>(),
            outlineRenderer = AddObject("outline").Add<LineRenderer>(),
        });
        // Hidden at first, so that its being active later proves a win.
        draw.drawedObject!.SetActive(false);
        detector.OnDetected.Wire(draw.OnDetected);
        verdicts = Watch(draw);
        Start();
        draw.EnableMechanic();
    }

    /// <summary>
    /// The rock at (2, 3) carries no tag, so a stroke ending there touches one area, which is
    /// enough only when both are not required.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 0, true)]
    [InlineData(true, 2, 3, false)]
    [InlineData(false, 2, 3, true)]
    public void ALineMustTouchTheMarkedAreas(bool requiresBoth, float x, float y, bool wins)
    {
        draw.requireBothColliders = requiresBoth;
        Drag(Left, new Vector2(x, y));
        Assert.Equal((wins ? 1 : 0, wins), (verdicts.Successes, draw.drawedObject!.IsActiveSelf));
    }

    [Fact]
    public void AKnotNeedsALoopThatEndsInTheOtherArea()
    {
        var rejections = 0;
        detector.Shape = StrokeShape.Loop;
        detector.OnRejected.Wire(() => rejections++);
        Tap(Left);
        Drag(Left, Right);
        Trace(new(1, 1), new(0, 2), new(-1, 1), Left);
        // Three strokes fail here but there is just one rejection, so a stroke can fail without
        // OnRejected being raised.
        Assert.Equal((0, 1), (verdicts.Successes, rejections));

        // The first and last legs of this stroke cross at about (0, 0.67), which closes the loop
        // before it ends on the right.
        Trace(new(1, 1), new(0, 2), new(-1, 1), Right);
        Assert.Equal((1, 1), (verdicts.Successes, rejections));
    }

    [Fact]
    public void TheStrokeShowsUntilTheFingerLiftsOrTheMechanicStopsListening()
    {
        Press(Left);
        MoveTo(new(0, 1));
        AssertNear(new(0, 1), draw.lineRenderer!.Positions[^1]);
        Assert.Equal(draw.lineRenderer.Positions, draw.outlineRenderer!.Positions);
        Release();
        Assert.Empty(draw.lineRenderer.Positions);

        Press(Left);
        // Disabling in mid-stroke must clear both lines and stop listening to touches, without
        // waiting for the finger to lift.
        draw.DisableMechanic();
        MoveTo(Right);
        Assert.Empty(draw.outlineRenderer.Positions);
        Assert.Equal(0, Touches.ListenerCount);
    }

    private void Trace(params Vector2[] corners)
    {
        Press(Left);
        Array.ForEach(corners, corner => MoveTo(corner, frames: 6));
        Release();
    }
}
