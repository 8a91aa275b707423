/*
 * Checks a jigsaw whose pieces join where connectors with the same ID meet. AddPiece builds a
 * piece with its joints and enters it in the puzzle's list, and dropping a piece makes the puzzle
 * look for joints that fit. Joined pieces become one entry in that list, and the puzzle succeeds
 * when a single entry is left. Move then centres the whole and ends the dragging.
 */
using TavoGames.Quillmere.Mechanics.PuzzleMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class PuzzleMechanicTests : MechanicTestBase
{
    private readonly PuzzleMechanic puzzle;
    private readonly Verdicts verdicts;

    public PuzzleMechanicTests()
    {
        puzzle = Level.Add<PuzzleMechanic>();
        verdicts = Watch(puzzle);
    }

    [Fact]
    public void MatchingPiecesSnapTogetherMoveAsOneAndAreCentredWhenWhole()
    {
        var head = AddPiece(new(-3, 4), (1, new(1, 0)));
        var belly = AddPiece(new(0, 0), (1, new(-1, 0)), (2, new(1, 0)));
        var tail = AddPiece(new(3, -4), (2, new(-1, 0)));
        puzzle.OnMechanicSuceeded.Wire(puzzle.Move);
        Start();

        // The head's joint lands at (2, -4), exactly on the tail's, but their IDs are 1 and 2, so
        // nothing joins.
        Drag(head.SceneObject, new Vector2(1, -4));
        Assert.Equal(3, puzzle.puzzlePieces.Count);

        // The joint lands at (-1.2, 0.2), close enough to the belly's at (-1, 0) for the head to
        // be pulled to (-2, 0).
        Drag(head.SceneObject, new Vector2(-2.2f, 0.2f));
        AssertNear(new(-2, 0), head.Transform.Position2D);
        Assert.Equal(0, verdicts.Successes);

        // Dragging the belly takes the head along, and the head is the piece that stays in the
        // list.
        Drag(belly.visualObject, new Vector2(1.1f, -4));
        Assert.Equal([head], puzzle.puzzlePieces);
        Assert.Equal((1, 0), verdicts.Both);

        Host.StepSeconds(0.6f);
        // The whole has been centred by now and must not follow this drag.
        Drag(belly.visualObject, new Vector2(0, 5));
        AssertNear(new(-2, 0), head.visualObject.Transform.Position2D);
        AssertNear(new(2, 0), tail.visualObject.Transform.Position2D);
    }

    [Fact]
    public void OneDropClosesEveryJointThatItMakes()
    {
        AddPiece(new(-2, 0), (1, new(1, 0.8f)), (3, new(1, -0.8f)));
        AddPiece(new(2, 0), (2, new(-1, 0)));
        var middle = AddPiece(new(0, 5), (1, new(-1, 0.8f)), (3, new(-1, -0.8f)), (2, new(1, 0)));
        Start();

        // All three joints miss their partners by the same (0.1, 0.1), so one shift closes them
        // all. Each closed pair leaves one connector, which makes three of the six.
        Drag(middle.SceneObject, new Vector2(0.1f, 0.1f));

        Assert.Equal((1, 0), verdicts.Both);
        Assert.Equal([1, 2, 3], Level.GetAllInChildren<PuzzleConnector>().Select(joint => joint.ConnectorID).Order());
    }

    [Fact]
    public void APieceWandersUnlessItIsHeldOrHasJustBeenJoined()
    {
        var still = AddPiece(new(0, 0), (1, new(1, 0)));
        var swimmer = AddPiece(new(0, 5), (1, new(-1, 0)));
        var wander = swimmer.SceneObject.Add<WanderMotion>();
        Start();

        Press(swimmer.Transform.Position2D);
        Assert.False(wander.Enabled);
        Release();
        Assert.True(wander.Enabled);

        Drag(swimmer.SceneObject, still.Transform.Position2D + new Vector2(2, 0));
        // Unlike the plain release above, a drop that joins leaves the wandering off, as it would
        // pull the joined pieces away.
        Assert.False(wander.Enabled);
    }

    [Fact]
    public void AConnectorOnNoPieceJoinsNothing()
    {
        var piece = AddPiece(new(0, 5), (1, new(1, 0)));
        AddObject("Loose Joint", new(3, 0)).Add(new PuzzleConnector { connectorID = 1 });
        Start();

        // The piece's joint lands at (3, 0), right on the loose one with the same ID, so only the
        // missing piece can prevent a join.
        Drag(piece.SceneObject, new Vector2(2, 0));

        Assert.Equal(2, Level.GetAllInChildren<PuzzleConnector>().Count);
        Assert.Equal((0, 0), verdicts.Both);
    }

    [Fact]
    public void APieceWithoutACompositeColliderIsCentredOnItsOwnPosition()
    {
        var whole = AddPiece(new(2, 1));
        // Without a composite collider there are no bounds to centre by, so the piece's own
        // position goes to the origin.
        whole.compositeCollider = null;
        Start();

        puzzle.Move();
        Host.StepSeconds(0.6f);
        AssertNear(Vector2.Zero, whole.Transform.Position2D);
        Assert.False(whole.IsDragable);
    }

    private PuzzlePiece AddPiece(Vector2 at, params (int Id, Vector2 At)[] joints)
    {
        var root = AddObject("Piece", at);
        var picture = AddSprite("Picture", size: new(2), parent: root);
        // Lets the composite collider on the root take in the picture's shape.
        picture.Require<Collider>().IsUsedByComposite = true;
        foreach (var joint in joints)
        {
            AddObject("Joint", joint.At, root).Add(new PuzzleConnector { connectorID = joint.Id });
        }

        var piece = root.Add(
            new PuzzlePiece { visualObject = picture, compositeCollider = root.Add<CompositeCollider>() });
        var selectable = root.Add<Selectable>();
        selectable.OnSelect.Wire(piece.OnSelect);
        selectable.OnSelectUp.Wire(piece.OnSelectUp);
        root.Add<DragTranslate>();
        puzzle.puzzlePieces.Add(piece);
        return piece;
    }
}
