/*
 * Tests dragging objects along a spline until they lock in their target windows. AddTrack creates
 * the mechanic and has to come first, since AddDraggable registers its objects with it; Start
 * follows once both are done. Windows and reports are fractions of the track's length.
 */
using TavoGames.Quillmere.Mechanics.SplineDragMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class SplineDragMechanicTests : MechanicTestBase
{
    private SplineDragMechanic mechanic = null!;

    [Fact]
    public void EachObjectLocksInItsOwnWindowAndTheLastOneSucceeds()
    {
        var verdicts = AddTrack(new(0, -5), new(0, 5));
        // The limits may be given in either order: this window covers the last tenth of the track.
        var bride = AddDraggable(new(0, -5), window: new(1, 0.9f));
        var groom = AddDraggable(new(0, 0), window: new(0, 0.1f));
        var (starts, reported) = (0, 0f);
        bride.onMotionStarted.Wire(() => starts++);
        bride.onMotionAplied.Wire(fraction => reported = fraction);
        Start();
        Assert.Equal(0, starts);

        // The finger is 2 units off the track, so the object takes the nearest point. That is (3.9
        // + 5) / 10 = 0.89, just short of the window.
        Drag(bride.SceneObject, new Vector2(2, 3.9f));
        AssertNear(new(0, 3.9f), bride.Transform.Position2D);
        Assert.Equal(0.89f, reported, 0.001f);
        Assert.False(bride.IsComplete);

        Drag(bride.SceneObject, new Vector2(0, 5));
        // The bride has locked somewhere in her window, between y = 4 and 5, and must not follow
        // this drag back.
        Drag(bride.SceneObject, new Vector2(0, 2));
        Assert.InRange(bride.Transform.Position.Y, 4, 5);
        Assert.Equal((1, 0), (starts, verdicts.Successes));

        Drag(groom.SceneObject, new Vector2(0, -5));
        Assert.Equal((1, 0), verdicts.Both);
    }

    [Fact]
    public void TheGapInAHairpinCannotBeJumpedAndAnUnlockedObjectSucceedsOnce()
    {
        Vector2[] hairpin = [new(-1, 4), new(-1, 0), new(-1, -3), new(0, -4), new(1, -3), new(1, 0), new(1, 4)];
        var verdicts = AddTrack(hairpin);
        var groom = AddDraggable(hairpin[0], window: new(0.9f, 1));
        groom.lockOnTarget = false;
        Start();

        // The ends of the hairpin are 2 apart across the gap but a long way apart along the track,
        // so a jump in one frame must leave the object at its start.
        Drag(hairpin[0], hairpin[^1], frames: 1);
        AssertNear(hairpin[0], groom.Transform.Position2D, 0.1f);

        Press(hairpin[0]);
        // Going from corner to corner keeps the finger close to the object's place on the track,
        // so it can follow.
        Array.ForEach(hairpin, corner => MoveTo(corner, frames: 2));
        AssertNear(hairpin[^1], groom.Transform.Position2D, 0.1f);

        // This point lies roughly three quarters along the track, outside the window: the unlocked
        // object goes back, and the success stays counted once.
        MoveTo(new(1, 0));
        AssertNear(new(1, 0), groom.Transform.Position2D, 0.1f);
        Assert.Equal((1, 0), verdicts.Both);
    }

    private Verdicts AddTrack(params Vector2[] points)
    {
        mechanic = Level.Add(new SplineDragMechanic { splineComputer = Level.Add(new Spline { Points = points }) });
        return Watch(mechanic);
    }

    private SplineDraggable AddDraggable(Vector2 at, Vector2 window)
    {
        var draggable = AddSprite("Walker", at).Add(new SplineDraggable { targetPercentageLimits = window });
        mechanic.splinedraggables.Add(draggable);
        return draggable;
    }
}
