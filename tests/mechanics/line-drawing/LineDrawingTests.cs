/*
 * Plays whole drawing sessions with simulated fingers and checks the strokes that come out: their
 * shape, mass, number, life time and effect on triggers. The constructor builds the mechanic and
 * its manager under the level, and a test sets their options before StartDrawing, which starts the
 * scene, turns drawing on and steps a frame. Presses, moves and releases then make strokes named
 * Drawing0, Drawing1 and so on, which the tests read back as the bodies below the mechanic's
 * object. FreezeMoving.freeze is static state, so several tests check that it is off again once a
 * stroke has ended.
 */
using TavoGames.Quillmere.Mechanics;
using TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

namespace Quillmere.Tests.Mechanics;

public class LineDrawingTests : MechanicTestBase
{
    private readonly DrawLinePhysicMechanic mechanic;
    private readonly DrawingManager manager;

    public LineDrawingTests()
    {
        mechanic = DrawingKit.AddTo(Level, Color.Black);
        manager = mechanic.drawingManager;
        // The floor is 1 high around y = -10.5, so its top is at -10; the resting heights expected
        // further down depend on that.
        AddSprite("Floor", new(0, -10.5f), new(200, 1));
    }

    /// <summary>
    /// Searched afresh at each use, so a list taken before a stroke is added or destroyed does not
    /// follow the change. A stroke still under a finger is found here too.
    /// </summary>
    private List<Body> Strokes => mechanic.SceneObject.GetAllInChildren<Body>();

    [Theory]
    [InlineData(ColliderTypeChoices.Polygon_Collider)]
    [InlineData(ColliderTypeChoices.Edge_Collider)]
    public void ADrawnRampCarriesABallToItsGoal(ColliderTypeChoices type)
    {
        (manager.fixedPosition, manager.colliderType) = (true, type);
        var acorn = AddObject("Acorn", new(-3, 4));
        // The ball is held kinematic while the ramp is drawn; otherwise it would fall past before
        // there was anything to roll on.
        var body = acorn.Add(new Body { IsKinematic = true });
        var goal = AddObject("Goal", new(4, -1));
        goal.Add(new CircleCollider { Radius = 1, IsTrigger = true });
        var hasArrived = false;
        goal.Add(new TriggerDetector { target = acorn.Add<CircleCollider>() })
            .OnTriggerEnterEvent.Wire(() => hasArrived = true);
        StartDrawing();

        Drag(new Vector2(-4, 2), new Vector2(3, -1));
        body.IsKinematic = false;
        Host.StepUntil(() => hasArrived, seconds: 4);
    }

    [Fact]
    public void ATapIsDiscardedAndTheShortestStrokeFallsWithItsOwnWeight()
    {
        (manager.dynamicMass, manager.massScale, manager.verticesDistance) = (true, 2, 0.9f);
        StartDrawing();
        Tap(Vector2.Zero);
        // The tap uses up no number either: the next stroke is still called Drawing0.
        Assert.Empty(Strokes);

        Drag(new Vector2(1, 1), new Vector2(2, 1));
        var stroke = Assert.Single(Strokes);
        Assert.Equal(("Drawing0", 6), (stroke.SceneObject.Name, stroke.Mass));
        // An edge stroke from the same drag has two points; the polygon has four, since it must
        // enclose an area.
        Assert.Equal(4, stroke.SceneObject.Require<PolygonCollider>().Points.Count);
        AssertNear(new(1.47f, 1), stroke.CenterOfMass, 0.04f);

        Host.StepSeconds(3);
        // The floor's top is at -10, so a centre at about -9.9 means the stroke lies flat on it.
        Assert.Equal(-9.9f, stroke.WorldCenterOfMass.Y, 0.05f);
    }

    [Fact]
    public void AStrokeIsNoPartOfTheManagerThatDrewIt()
    {
        // Without the line keeper, which takes every new stroke in, a stroke is left where it was made.
        StartDrawing();
        mechanic.SceneObject.Destroy();
        Host.Step();
        SceneObject? drawn = null;
        manager.OnDrawEnded += stroke => drawn = stroke;
        Drag(new Vector2(1, 1), new Vector2(3, 1));
        // Switching the manager's object off would also make its children inactive in the
        // hierarchy, so a stroke parented to it would fail the check below.
        manager.SceneObject.SetActive(false);

        // If OnDrawEnded never fired, the expression is null, and that fails the assertion as
        // well.
        Assert.True(drawn?.IsActiveInHierarchy);
    }

    [Fact]
    public void ANegativeWeightingOfLengthCountsEverySegmentOnce()
    {
        (manager.massCenterPrecision, manager.fixedPosition) = (-1, true);
        StartDrawing();
        Drag(new Vector2(-2, 1), new Vector2(2, 1));

        // A straight, even stroke from x = -2 to 2 balances at its middle, so a segment left out
        // or counted twice would pull the centre away from 0.
        AssertNear(new(0, 1), Assert.Single(Strokes).CenterOfMass, 0.1f);
    }

    [Fact]
    public void TheShortestEdgeStrokeIsASegment()
    {
        (manager.colliderType, manager.verticesDistance, manager.fixedPosition) =
            (ColliderTypeChoices.Edge_Collider, 0.9f, true);
        StartDrawing();
        Drag(new Vector2(1, 1), new Vector2(2, 1));

        Assert.Equal(2, Assert.Single(Strokes).SceneObject.Require<EdgeCollider>().Points.Count);
    }

    /// <summary>
    /// The wall is 1 wide around x = 1, so its near face is at 0.5. Follow_The_Edge and
    /// Cut_After_Collision must end about there, while None must go through and get close to the
    /// finger's x = 4.
    /// </summary>
    [Theory]
    [InlineData(overlapHandlingChoices.Follow_The_Edge, 0.3f, 0.45f)]
    [InlineData(overlapHandlingChoices.Cut_After_Collision, 0.1f, 0.55f)]
    [InlineData(overlapHandlingChoices.None, 3.8f, 4.1f)]
    public void AWallHoldsBackOrCutsTheStroke(overlapHandlingChoices handling, float least, float most)
    {
        (manager.overlapHandling, manager.fixedPosition) = (handling, true);
        // With a height of 12 the wall reaches from y = -6 to 6, so the drag up to y = 2 cannot
        // pass round its end.
        AddSprite("Wall", new(1, 0), new(1, 12));
        StartDrawing();
        Drag(new(-2, 0), new(4, 2), frames: 40);

        var stroke = Assert.Single(Strokes).SceneObject;
        Assert.InRange(stroke.Require<LineRenderer>().Positions[^1].X, least, most);
        // The collider has the stroke's thickness around the line, hence the extra 0.1 at the
        // upper end.
        Assert.InRange(stroke.Require<Collider>().Bounds.Max.X, least, most + 0.1f);
    }

    [Fact]
    public void NoStrokeBeginsOnAForbiddenTagOrBeforeDrawingIsOnOrAfterTheInkIsUsed()
    {
        (manager.tagCantDraw, manager.lenghLimit) = ("Wall,Pond", 5);
        AddSprite("Pond", new(-4, 4)).Tag = "Pond";
        Start();
        // This finger lands before drawing is on, so its later movement must not start a stroke
        // even though drawing has been activated by then.
        Press(Vector2.Zero);
        mechanic.ActivateDrawing(true);
        MoveTo(new(3, 0));
        Release();
        // Begins on the Pond, the second of the two forbidden tags, and leaves it; where the
        // stroke begins is what counts.
        Drag(new Vector2(-4, 4), new Vector2(0, 4));
        Assert.Empty(Strokes);

        for (var y = 0; y < 3; y++)
        {
            // The limit of 5 is shared by the strokes: the first drag takes about 4, the second is
            // cut off after about 1, and the third finds nothing left.
            Drag(new(0, y), new(4, y), frames: 40);
        }

        Assert.Equal(2, Strokes.Count);
        // The length may pass the limit by a little, because it grows in steps.
        Assert.InRange(manager.lineLength, 5, 5.3f);
    }

    /// <summary>
    /// A missing list, or a comma at its end or start, must not turn into a ban on things that
    /// carry no tag.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Wall,")]
    [InlineData(",Pond")]
    public void AStrokeBeginsOnAnUntaggedThingWhateverCommasTheForbiddenTagsHave(string tags)
    {
        manager.tagCantDraw = tags;
        AddSprite("Board", new(0, 2), new(3, 3));
        StartDrawing();
        Drag(new Vector2(0, 2), new Vector2(4, 2));

        Assert.Single(Strokes);
    }

    [Fact]
    public void AStrokeThatBeginsOnAButtonDrawsNothing()
    {
        UiCanvas.AddWorld("button", AddObject("hud", new(0, -3)), new(100)).SceneObject.Add<HitArea>();
        StartDrawing();
        Drag(new Vector2(0, -3), new Vector2(4, 3));
        Assert.Empty(Strokes);

        // Both drags end at (4, 3), so only the place where they begin can make the difference.
        Drag(new Vector2(0, 3), new Vector2(4, 3));
        Assert.Single(Strokes);
    }

    /// <summary>
    /// Three strokes meet a cap of 2. Without deletion the second stroke reaches the cap, which is
    /// reported once, and the third is refused. With deletion the third replaces Drawing0 and the
    /// cap is reported again, making 2.
    /// </summary>
    [Theory]
    [InlineData(false, "Drawing0 Drawing1", 1)]
    [InlineData(true, "Drawing1 Drawing2", 2)]
    public void AtTheCapDrawingStopsOrTheOldestStrokeGoes(bool deletes, string kept, int reports)
    {
        (mechanic.maxDrawLineCount, mechanic.deletePreviousLine) = (2, deletes);
        var reached = 0;
        mechanic.OnReachedToMaxDrawLineCount.Wire(() => reached++);
        StartDrawing();
        for (var y = 0; y < 3; y++)
        {
            Drag(new Vector2(0, y), new Vector2(3, y));
        }

        Assert.Equal((kept, reports), (string.Join(' ', Strokes.Select(stroke => stroke.SceneObject.Name)), reached));
    }

    [Fact]
    public void ASecondFingerThatEndsTheLastStrokeBeginsNoOther()
    {
        mechanic.maxDrawLineCount = 1;
        StartDrawing();
        Press(Vector2.Zero);
        MoveTo(new(3, 0));
        // The second finger ends the stroke of the first. That stroke fills the cap of 1, so the
        // same press must not go on to begin another.
        Press(new(0, 4), finger: 1);

        // A dynamic body shows that the stroke was really finished and let go, not left half
        // drawn.
        Assert.Equal(BodyType.Dynamic, Assert.Single(Strokes).Type);
        Assert.False(FreezeMoving.freeze);
    }

    [Fact]
    public void StrokesStandStillDuringATouchAndGoWhenTheirTimeIsUp()
    {
        (manager.freezeWhileDrawing, manager.lifeTime) = (true, 2);
        StartDrawing();
        Drag(new(0, 5), new(3, 5), frames: 200);
        var stroke = Assert.Single(Strokes);

        Press(new(-4, 0));
        Host.StepSeconds(1);
        Release();
        // The points were drawn at y = 5, but the body's own position starts at the origin, so
        // zero means that it has not fallen at all.
        AssertNear(Vector2.Zero, stroke.Position);

        // The life time runs on during the freeze: 1 + 0.8 = 1.8 seconds is still short of 2, and
        // the 0.3 that follows takes it to 2.1.
        Host.StepSeconds(0.8f);
        Assert.True(stroke.Position.Y < -2 && !stroke.IsDestroyed);
        Host.StepSeconds(0.3f);
        Assert.Empty(Strokes);
    }

    [Fact]
    public void AStrokeEndedByASecondFingerStillGoesWhenItsTimeIsUp()
    {
        (manager.lifeTime, manager.fixedPosition) = (1, true);
        StartDrawing();
        Press(new(-4, 4));
        MoveTo(new(0, 4));
        // Finger 1 ends Drawing0 and begins Drawing1 while the first finger is still down.
        Press(new(-4, 0), finger: 1);
        MoveTo(new(0, 0), finger: 1);
        Host.StepSeconds(1.2f);

        // After 1.2 seconds Drawing0 has outlived its 1 second, while Drawing1 is still under
        // finger 1 and its time has not run out.
        Assert.Equal(["Drawing1"], Strokes.ConvertAll(stroke => stroke.SceneObject.Name));
        Release(1);
        Release();
    }

    [Fact]
    public void AGrowingStrokeSetsOffTriggersButThePointerDoesNot()
    {
        var gate = AddObject("Gate", new(0, 3));
        gate.Add(new BoxCollider { IsTrigger = true });
        var entered = gate.Add<Gate>().Entered;
        var pit = AddObject("Pit");
        pit.Add(new BoxCollider { IsTrigger = true });
        pit.Add<DestroyTrigger>();
        manager.fixedPosition = true;
        StartDrawing();

        Press(new(-3, 3));
        MoveTo(new(3, 3));
        // One entry only: the stroke enters once however much it grows afterwards, and the pointer
        // that moves along with it is not reported.
        Assert.Equal(["Drawing0"], entered);
        Release();

        Press(new(-3, 0));
        MoveTo(new(3, 0));
        Assert.Equal(2, Physics.BodyCount);
        Release();
        Host.Step(3);
        // The second stroke grew into the pit and was destroyed there, while the first one, which
        // only crossed the gate at y = 3, stays.
        Assert.Equal(["Drawing0"], Strokes.ConvertAll(stroke => stroke.SceneObject.Name));
    }

    [Fact]
    public void TheLastPointOfAQuickStrokeIsWhereThePointerGotTo()
    {
        (manager.overlapHandling, manager.fixedPosition) = (overlapHandlingChoices.None, true);
        StartDrawing();
        Press(new(-4, 0));
        // Eight units in a single frame are more than the pointer can follow, so it is still
        // behind the finger when the stroke ends.
        MoveTo(new(4, 0), frames: 1);
        // Read before the release, since the line has to end where the pointer was at that moment
        // and not at the finger's x = 4.
        var pointer = Scenes.FindByName(DrawingManager.PointerName)!.Transform.Position2D;
        Release();

        var line = Assert.Single(Strokes).SceneObject.Require<LineRenderer>();
        Assert.Equal((2, pointer.X), (line.PositionCount, line.Positions[^1].X));
        Assert.InRange(pointer.X, -4, 3.5f);
    }

    [Fact]
    public void AStrokeBegunAsTheLastOneEndsStartsWhereItsFingerIs()
    {
        (manager.overlapHandling, manager.fixedPosition) = (overlapHandlingChoices.None, true);
        StartDrawing();
        Press(new(-4, -3));
        MoveTo(new(4, -3), frames: 1);
        Release();
        // The pointer is still down near y = -3 from the quick stroke, and must be at the new
        // finger before the first point is taken.
        Press(new(-4, 3));
        MoveTo(new(4, 3), frames: 20);
        Release();

        var second = Strokes.Single(stroke => stroke.SceneObject.Name == "Drawing1").SceneObject;
        Assert.All(second.Require<LineRenderer>().Positions, point => Assert.InRange(point.Y, 2.5f, 3.5f));
    }

    [Fact]
    public void AStrokeBegunAsAFastOneEndsTakesNoneOfItsSwing()
    {
        (manager.overlapHandling, manager.fixedPosition) = (overlapHandlingChoices.None, true);
        StartDrawing();
        Press(new(4, -3));
        // The fast upward move leaves the pointer with speed along y. The next stroke is level, so
        // any speed carried over would show as points off y = 0.
        MoveTo(new(4, 3), frames: 1);
        Release();
        Press(new(-4, 0));
        MoveTo(new(0, 0), frames: 20);
        Release();

        var second = Strokes.Single(stroke => stroke.SceneObject.Name == "Drawing1").SceneObject;
        Assert.All(second.Require<LineRenderer>().Positions, point => Assert.InRange(point.Y, -0.1f, 0.1f));
    }

    [Fact]
    public void AStrokeTakenAwayUnderTheFingerLeavesNoSolidPointerAndTheNextStrokeIsKept()
    {
        StartDrawing();
        Press(new(-3, 0));
        MoveTo(new(0, 0));
        var pointer = Scenes.FindByName(DrawingManager.PointerName)!.Require<CircleCollider>();
        // While a stroke is being drawn the pointer is solid, and it must turn back into a trigger
        // even if the stroke vanishes before the release.
        Assert.False(pointer.IsTrigger);
        manager.clone!.Destroy();
        MoveTo(new(3, 0));
        Release();
        Assert.True(pointer.IsTrigger);

        Drag(new Vector2(-3, 3), new Vector2(3, 3));
        // The destroyed stroke had already used the number 0, so the one that is kept is Drawing1.
        Assert.Equal(["Drawing1"], Strokes.ConvertAll(stroke => stroke.SceneObject.Name));
    }

    [Fact]
    public void AStrokeMayBeginInTheVeryFrameInWhichDrawingComesOn()
    {
        Start();
        // Called without the frame that StartDrawing adds, so the drag's press comes before any
        // step of the test's own.
        mechanic.ActivateDrawing(true);
        Drag(new Vector2(-2, 0), new Vector2(2, 0));
        Assert.Single(Strokes);
    }

    [Fact]
    public void AMouseThatLeavesTheWindowDrawsAlongItsEdge()
    {
        manager.fixedPosition = true;
        StartDrawing();
        var edge = Camera.View.Max.X;
        Press(new(edge - 3, 0));
        MoveTo(new(edge + 6, 0));
        // Gives the pointer time to catch up with the finger, so that the end of the line shows
        // where the edge stops it.
        Host.StepSeconds(0.5f);
        Release();

        var stroke = Assert.Single(Strokes).SceneObject;
        Assert.InRange(stroke.Require<LineRenderer>().Positions[^1].X, edge - 0.5f, edge + 0.01f);
    }

    [Fact]
    public void ACentreOfMassIsMarkedWhereThereIsAMarkerToMarkItWith()
    {
        (manager.showMassCenter, manager.fixedPosition) = (true, true);
        StartDrawing();
        // There is no marker template yet; the stroke must be kept all the same, just without a
        // marker.
        Drag(new Vector2(-3, 0), new Vector2(-1, 0));
        manager.massCenter = new Template("Marker", _ => { });
        Drag(new Vector2(1, 2), new Vector2(3, 2));

        Assert.Equal(2, Strokes.Count);
        Assert.Null(Strokes[0].SceneObject.Find("Marker"));
        AssertNear(Strokes[1].WorldCenterOfMass, Strokes[1].SceneObject.Find("Marker")!.Transform.Position2D);
    }

    [Fact]
    public void ALevelThatEndsInMidStrokeLeavesNothingBehind()
    {
        StartDrawing();
        Drag(new Vector2(0, 2), new Vector2(3, 2));
        // One stroke is finished and a second is still under the finger when the level is
        // destroyed, so both kinds have to be cleared away.
        Press(Vector2.Zero);
        MoveTo(new(3, 0));
        Level.Destroy();
        Host.Step();

        Assert.Equal((0, 0, 0), (Physics.BodyCount, Physics.ColliderCount, Touches.ListenerCount));
        Assert.False(FreezeMoving.freeze);
    }

    /// <summary>
    /// The seed fixes the frame times, the points and the way each stroke ends, so a failing case
    /// can be run again exactly.
    /// </summary>
    [Theory]
    [InlineData(1, ColliderTypeChoices.Polygon_Collider, overlapHandlingChoices.Follow_The_Edge)]
    [InlineData(2, ColliderTypeChoices.Polygon_Collider, overlapHandlingChoices.None)]
    [InlineData(3, ColliderTypeChoices.Edge_Collider, overlapHandlingChoices.None)]
    [InlineData(4, ColliderTypeChoices.Edge_Collider, overlapHandlingChoices.Cut_After_Collision)]
    public void AnyStrokeGivesASoundBodyOrNone(
        int seed, ColliderTypeChoices type, overlapHandlingChoices handling)
    {
        (manager.colliderType, manager.overlapHandling, manager.verticesDistance) = (type, handling, 0.01f);
        (mechanic.maxDrawLineCount, mechanic.deletePreviousLine) = (3, true);
        var random = new Random(seed);
        // Frames last between 5 and 35 milliseconds, so the physics is tried with uneven steps.
        Host.FrameTime = () => 0.005f + random.NextSingle() * 0.03f;
        var kept = 0;
        manager.OnDrawEnded += _ => kept++;
        StartDrawing();

        // Each number is how many moves a stroke gets: 0 is a plain tap, 1000 a long scribble.
        foreach (var points in new[] { 0, 1, 2, 5, 30, 30, 1000, 3, 150, 150, 0, 60 })
        {
            var (at, jitter) = (Somewhere() * 4, new[] { 0.03f, 0.6f, 8 }[random.Next(3)]);
            Press(at);
            for (var i = 0; i < points; i++)
            {
                // Pulling the point 5% back towards the origin before each random step keeps the
                // walk bounded, even with the jitter of 8.
                Host.Move(OnScreen(at = at * 0.95f + Somewhere() * jitter));
            }

            BreakOff(random.Next(4));
            Host.StepSeconds(0.5f);
            Assert.False(FreezeMoving.freeze);
            // This passes on an empty list, which is why the strokes kept are counted and checked
            // after the loop.
            Assert.All(Strokes, stroke =>
            {
                Assert.Equal(BodyType.Dynamic, stroke.Type);
                Assert.InRange(stroke.Velocity.Length(), 0, 25);
                Assert.InRange(stroke.WorldCenterOfMass.Y, -10.1f, 12);
            });
        }

        Assert.InRange(kept, 4, 10);

        Vector2 Somewhere() => new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
    }

    // 0: the finger lifts. 1: a second one lands and both lift. 2: the focus is lost. 3: both of those.
    private void BreakOff(int way)
    {
        if (way % 2 == 1)
        {
            Press(new(2, 2), finger: 1);
        }

        // Ways 2 and 3 pause and resume at once, which stands for losing the focus; for 0 and 1
        // both calls pass false.
        Host.Run.SetPaused(way >= 2);
        Host.Run.SetPaused(false);
        // Sent in all four ways, so in 0 and 2 it lifts a finger that never landed, which must do
        // no harm.
        Host.Run.Input.Enqueue(new InputEvent.FingerUp(1));
        Release();
    }

    private sealed class Gate : Component
    {
        public List<string> Entered { get; } = [];

        /// <summary>
        /// Keeps the names in order of entry, with repeats, so a second entry by the same stroke
        /// would show.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => Entered.Add(other.SceneObject.Name);
    }

    /// <summary>
    /// Options must be set before this call. The extra step gives the activation a whole frame
    /// before the first press.
    /// </summary>
    private void StartDrawing()
    {
        Start();
        mechanic.ActivateDrawing(true);
        Host.Step();
    }
}
