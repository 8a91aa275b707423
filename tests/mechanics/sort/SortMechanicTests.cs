/*
 * Tests sorting objects of several kinds into stacks. Holders and sortables are registered with
 * the SortMechanic before Settle starts the scene, and drags then run through the wired events:
 * the Selectable's for lifting and letting go, the DropZone's for landing. The tests check
 * positions, drawing order and verdicts after the stacks have come to rest.
 */
using TavoGames.Quillmere.Mechanics.SortMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class SortMechanicTests : MechanicTestBase
{
    private readonly SortMechanic sort;
    private readonly Verdicts verdicts;

    public SortMechanicTests()
    {
        sort = Level.Add<SortMechanic>();
        verdicts = Watch(sort);
    }

    [Fact]
    public void ItSucceedsOnceNoHolderIsMixedAndNoKindIsSplit()
    {
        // Kinds are listed from the bottom up. The left stack is mixed, and moving its 1 to the
        // empty holder still leaves kind 1 in two places; success comes when both lie in the
        // middle.
        var (left, middle, right) = (AddHolder(-3, 0, 1), AddHolder(0, 1), AddHolder(3));
        Settle();

        Carry(left, right);
        Assert.Equal(0, verdicts.Successes);

        Carry(right, middle);
        Assert.Equal((1, 0), verdicts.Both);
        AssertNear(new(0, 2), Top(middle).Transform.Position2D);

        // The stacks are still sorted after this move, but success must not be reported a second
        // time.
        Carry(left, right);
        Assert.Equal(1, verdicts.Successes);
    }

    [Fact]
    public void OnlyTheTopCanBeLiftedAndAStrayDropReturnsToItsStack()
    {
        sort.backwardSortingOrder = true;
        var holder = AddHolder(0, 0, 0, 0);
        Settle();
        // The single stack is sorted from the start, yet success waits until an object has been
        // let go, even if it just returns to its place.
        Assert.Equal(0, verdicts.Successes);

        // The lowest of three objects lies at y = 1 and its Selectable is off, so this drag must
        // not move it.
        Drag(new Vector2(0, 1), new(4, 6));
        AssertNear(new(0, 1), sort.sortableObjects[0].Transform.Position2D);

        Drag(Top(holder).SceneObject, new Vector2(4, 6));
        Host.StepSeconds(0.4f);
        AssertNear(new(0, 3), Top(holder).Transform.Position2D);
        Assert.Equal([-1, -2, -3], sort.sortableObjects.Select(sortable => sortable.spriteRenderer!.SortingOrder));
        Assert.Equal([false, false, true], sort.sortableObjects.Select(sortable => sortable.selectable.Enabled));
        Assert.Equal(1, verdicts.Successes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AnObjectCaughtOnItsWayBackFollowsTheFingerAndEndsInOneStack(int framesOfFreedom)
    {
        var (left, right) = (AddHolder(-3, 0), AddHolder(3));
        Settle();
        var caught = Top(left).Transform;

        // At y = 6 the object is above the holders, which end at y = 4, so letting go sends it
        // back to the left.
        Drag(caught.SceneObject, new Vector2(0, 6));
        Host.Step(framesOfFreedom);
        Press(caught.Position2D);
        MoveTo(new(3, 2), frames: 3);
        // Holding still for 20 frames would reveal a return movement that went on pulling at the
        // caught object.
        Host.Step(20);
        AssertNear(new(3, 2), caught.Position2D);
        Assert.Equal(99, caught.SceneObject.Require<SpriteRenderer>().SortingOrder);
        Release();

        Assert.True(left.IsEmpty());
        Assert.Single(right.GetSortableObjects());
    }

    /// <summary>
    /// The holder lists its stack from the top down, so index 0 is the object that can be lifted.
    /// </summary>
    private static SortableObject Top(SortableHolder holder) => holder.GetSortableObjects()[0];

    private void Settle()
    {
        Start();
        Host.StepSeconds(0.4f);
    }

    private void Carry(SortableHolder from, SortableHolder to)
    {
        Drag(Top(from).SceneObject, to.SceneObject);
        Host.StepSeconds(0.4f);
    }

    private SortableHolder AddHolder(float x, params int[] kinds)
    {
        var zone = AddObject("Holder", new(x, 0));
        zone.Add(new BoxCollider { Size = new(2, 8) });
        var holder = zone.Add(new SortableHolder
        {
            sortingStartPoint = zone.Transform,
            sortableObjectsOnBegining = [.. kinds.Select(AddSortable)],
        });
        zone.Add<DropZone>().OnDropped.Wire(holder.OnDropped);
        sort.sortableHolders.Add(holder);
        return holder;
    }

    private SortableObject AddSortable(int kind)
    {
        var thing = AddSprite("Scoop");
        var sortable = thing.Add(new SortableObject
        {
            typeIndex = kind,
            selectable = thing.Add<Selectable>(),
            spriteRenderer = thing.Get<SpriteRenderer>(),
        });
        thing.Add<DragTranslate>();
        sortable.selectable.OnSelect.Wire(sortable.OnSelect);
        sortable.selectable.OnSelectUp.Wire(sortable.OnSelectUp);
        sort.sortableObjects.Add(sortable);
        return sortable;
    }
}
