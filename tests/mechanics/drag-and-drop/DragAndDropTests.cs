/*
 * Checks what happens to a dragged piece when it is let go over the right target, a wrong one, a
 * full one or none. The constructor places two targets, and AddPiece makes pieces whose correct
 * index is that of the right one. A touch reaches the piece's Selectable, which passes it on to
 * the mechanic, and the mechanic then snaps, returns or stays and reports its verdict. Targets
 * remember the piece that sits on them, and the sorting group's answer depends on that.
 */
using TavoGames.Quillmere;
using TavoGames.Quillmere.Mechanics;
using TavoGames.Quillmere.Mechanics.MoveMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class DragAndDropTests : MechanicTestBase
{
    private static readonly Vector2 Home = new(0, -5);
    private static readonly Vector2 Nowhere = new(0, 7);
    private static readonly Vector2 WrongSpot = new(-1, 2);
    private static readonly Vector2 RightSpot = new(1, 2);
    /// <summary>
    /// Off centre but still on the target, so that a piece that snapped (y = 2) can be told from
    /// one that stayed (y = 2.4).
    /// </summary>
    private static readonly Vector2 Aside = new(0, 0.4f);

    private readonly TargetObject wrong;
    private readonly TargetObject right;

    public DragAndDropTests() => (wrong, right) = (AddTarget(0, WrongSpot), AddTarget(1, RightSpot));

    [Fact]
    public void ACorrectDropSnapsAndLocksEvenWhenAWrongTargetIsTouchedToo()
    {
        var piece = AddPiece(new() { snapToTargetOnCorrectIndex = true, lockOnTarget = true }, size: 2);
        var (verdicts, arrivals) = (Watch(piece), 0);
        right.OnSnapped.Wire(() => arrivals++);
        Start();

        // The midpoint is (0, 2), from where a piece 2 wide reaches both targets. The second drop
        // then tries to carry the piece off, which the lock must prevent.
        Drop(piece, (WrongSpot + RightSpot) / 2);
        Drop(piece, Nowhere);

        AssertNear(RightSpot, piece.Transform.Position2D);
        Assert.Equal((1, 0), verdicts.Both);
        Assert.Equal((1, piece), (arrivals, right.SnappedDragAndDropObject));
    }

    /// <summary>
    /// With both flags set, snapping wins over returning: the piece ends on the wrong target at
    /// (-1, 2) and not at its home.
    /// </summary>
    [Theory]
    [InlineData(false, false, -1, 2.4f)]
    [InlineData(false, true, 0, -5)]
    [InlineData(true, true, -1, 2)]
    public void AWrongDropFailsAndStaysReturnsOrSnaps(bool snaps, bool returns, float x, float y)
    {
        var piece = AddPiece(new() { snapToTargetOnWrongIndex = snaps, snapBackPrevious = returns });
        var verdicts = Watch(piece);
        Start();

        Drop(piece, WrongSpot + Aside);

        AssertNear(new(x, y), piece.Transform.Position2D);
        Assert.Equal(((0, 1), MechanicStatu.Failed), (verdicts.Both, piece.Statu));
    }

    [Fact]
    public void AMissSendsAPieceBackToItsTargetAndRecallsItsVerdict()
    {
        var piece = AddPiece(new()
        {
            snappedTargetObjectOnBegining = right,
            snapBackPrevious = true,
            recallSuccessActionOnSnapBack = true,
        });
        var verdicts = Watch(piece);
        Start();
        // Starting on the right target sets the status to Succeed but raises no success event. The
        // one counted at the end comes from the trip back.
        Assert.Equal(((0, 0), MechanicStatu.Succeed), (verdicts.Both, piece.Statu));

        Press(RightSpot);
        MoveTo(Nowhere);
        // Lifting the piece already frees the target and clears the status, before it is known
        // where the piece will land.
        Assert.Equal((null, MechanicStatu.None), (right.SnappedObject, piece.Statu));
        Release();
        Host.StepSeconds(0.4f);

        AssertNear(RightSpot, piece.Transform.Position2D);
        Assert.Equal(((1, 0), piece), (verdicts.Both, right.SnappedDragAndDropObject));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AFullTargetTakesAnotherPieceOnlyWhenAllowedAndKeepsItsOwn(bool allowed, int successes)
    {
        // The sitting piece is moved to the target at the start. It reaches 0.1 from the centre,
        // so the finger, 0.4 off centre, picks up the other piece in the second drop.
        var sitting = AddPiece(new() { snappedTargetObjectOnBegining = right }, at: new(3, -5), size: 0.2f);
        var piece = AddPiece(new() { allowDropOnFullTarget = allowed });
        var verdicts = Watch(piece);
        Start();

        Drop(piece, RightSpot + Aside);
        Drop(piece, Nowhere);

        Assert.Equal((successes, 0), verdicts.Both);
        Assert.Same(sitting, right.SnappedDragAndDropObject);
    }

    [Fact]
    public void OnlyTheDesignatedColliderMakesAPieceBelongToATarget()
    {
        // The target now has two colliders, and the added one lies at Nowhere. A drop there
        // touches the target, but not its designated collider, so it counts as a miss.
        right.col = right.SceneObject.Require<Collider>();
        right.SceneObject.Add(new BoxCollider { Offset = Nowhere - RightSpot });
        var piece = AddPiece(new() { snapBackPrevious = true });
        var verdicts = Watch(piece);
        Start();

        Drop(piece, Nowhere);
        Drop(piece, new(4, -5));

        AssertNear(Home, piece.Transform.Position2D);
        Assert.Equal((0, 0), verdicts.Both);
    }

    [Fact]
    public void APieceCaughtOnItsWayBackFollowsTheFingerAndStillKnowsItsHome()
    {
        var piece = AddPiece(new() { snapBackPrevious = true });
        Start();
        Drag(piece.SceneObject, Nowhere);
        // Two frames leave the piece on its way, where it can be caught.
        Host.Step(2);

        var caughtAt = piece.Transform.Position2D;
        Press(caughtAt);
        Host.StepSeconds(1);
        // Holding for a second would let the return run to its end if the press had not stopped
        // it.
        AssertNear(caughtAt, piece.Transform.Position2D);

        Release();
        Host.StepSeconds(0.6f);
        // Home is still the place where the first drag began, not where the piece was caught.
        AssertNear(Home, piece.Transform.Position2D);
    }

    [Fact]
    public void ACarriedPieceIsDrawnInFrontAndThenReturnsToItsPlaceInTheOrder()
    {
        var piece = AddPiece(new());
        var hat = piece.SceneObject.AddChild("hat").Add(new SpriteRenderer { SortingOrder = 3 });
        // The hat is hidden to show that inactive children are brought forward and put back as
        // well.
        hat.SceneObject.SetActive(false);
        piece.OnDragStarted.Wire(piece.BringVisualsToFront);
        piece.OnDropped.Wire(piece.RevertVisualsToOriginal);
        Start();

        Press(Home);
        Assert.Equal((SortingLayers.GameObjectsFront, 99), (hat.SortingLayer, hat.SortingOrder));
        Release();
        Assert.Equal((SortingLayers.Default, 3), (hat.SortingLayer, hat.SortingOrder));
    }

    /// <summary>
    /// The answers follow the three drops: both targets empty, one filled, both filled. An empty
    /// group passes if returnTrueIfAllEmpty is set, a half-full one does not, and a full one needs
    /// equal kinds.
    /// </summary>
    [Theory]
    [InlineData("plum", false, "no no yes")]
    [InlineData("pear", false, "no no no")]
    [InlineData("plum", true, "yes no yes")]
    public void AGroupIsCompleteWhenItIsFullOfOneKind(string secondKind, bool emptyCounts, string expected)
    {
        var group = Level.Add(new DragAndDropMechanicSortingGroup
        {
            targetObjects = [wrong, right],
            returnTrueIfAllEmpty = emptyCounts,
        });
        var helper = Level.Add(new DragAndDropMechanicHelper { sortingGroups = [group] });
        var answers = new List<string>();
        helper.onSucces.Wire(() => answers.Add("yes"));
        helper.onFail.Wire(() => answers.Add("no"));
        // This piece must be able to snap to the wrong target, since the group needs both targets
        // filled and both pieces have the right one as their correct index.
        var first = AddPiece(new() { typeId = "plum", snapToTargetOnWrongIndex = true });
        var second = AddPiece(new() { typeId = secondKind, snapToTargetOnCorrectIndex = true }, at: new(3, -5));
        first.OnDropped.Wire(helper.CheckCompletion);
        second.OnDropped.Wire(helper.CheckCompletion);
        Start();

        Drop(first, Nowhere);
        Drop(first, WrongSpot);
        Drop(second, RightSpot);

        Assert.Equal(expected, string.Join(' ', answers));
    }

    private TargetObject AddTarget(int index, Vector2 at) =>
        AddSprite($"target {index}", at).Add(new TargetObject { index = index });

    private DragAndDropMechanic AddPiece(DragAndDropMechanic mechanic, Vector2? at = null, float size = 1)
    {
        // The correct index is set before the mechanic joins the scene object, and each piece
        // takes it from the right target, so a drop on the other one counts as wrong.
        mechanic.SetCorrectIndex(right.index);
        var piece = AddSprite("piece", at ?? Home, new(size));
        var selectable = piece.Add<Selectable>();
        selectable.OnSelect.Wire(mechanic.OnSelect);
        selectable.OnSelectUp.Wire(mechanic.OnSelectUp);
        return piece.Add(mechanic);
    }

    private void Drop(DragAndDropMechanic piece, Vector2 at)
    {
        Drag(piece.SceneObject, at);
        // Gives a snap or a return time to finish, so that the next drag or check finds the piece
        // at rest.
        Host.StepSeconds(0.6f);
    }
}
