/*
 * Checks that dragging one object onto another merges them, and that merging down to one object
 * succeeds. Balls built by AddBall are registered with the mechanic, and lifting the finger calls
 * OnSelectUp on the dragged one, which looks for a partner where it was dropped.
 */
using TavoGames.Quillmere.Mechanics.CombineMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class CombineMechanicTests : MechanicTestBase
{
    private readonly CombineMechanic combine;

    public CombineMechanicTests() => combine = Level.Add<CombineMechanic>();

    [Fact]
    public void TheObjectThatStaysGrowsByAreaAndTheLastOneSucceeds()
    {
        var (first, second, third) = (AddBall(-3), AddBall(0), AddBall(3));
        var verdicts = Watch(combine);
        Start();

        Drag(first, second);
        Assert.False(first.IsActiveSelf);
        // Areas add up: 1 + 1 = 2 gives a side of √2, and the next merge 2 + 1 = 3 gives √3. Depth
        // stays at 1.
        Assert.Equal(new(MathF.Sqrt(2), MathF.Sqrt(2), 1), second.Transform.LocalScale);
        Assert.Equal(0, verdicts.Successes);

        Drag(second, third);
        Assert.Equal(MathF.Sqrt(3), third.Transform.LocalScale.X, 0.001f);
        Assert.Equal((1, 0), verdicts.Both);
    }

    [Fact]
    public void SceneryAndAnObjectsOwnCollidersNeitherAbsorbItNorGetInTheWay()
    {
        var (ball, other) = (AddBall(-3), AddBall(3));
        // The rim's collider belongs to the ball and overlaps it wherever it goes, so it must not
        // be taken for a partner.
        AddSprite("Rim", parent: ball);
        var plate = AddSprite("Plate", new(2.5f, 0));
        Start();

        Drag(ball, new Vector2(0, 3));
        Assert.True(ball.IsActiveSelf);

        // At x = 2.5 the ball overlaps both the plate and the other ball at 3, and has to find the
        // latter.
        Drag(ball, plate);
        Assert.Equal((false, true), (ball.IsActiveSelf, other.IsActiveSelf));
    }

    [Fact]
    public void AnObjectWithoutAColliderSaysSoAndItsReleaseDoesNothing()
    {
        // The ghost lies exactly on the ball, so only its lack of a collider prevents a merge.
        var (ball, ghost) = (AddBall(0), AddObject("Ghost").Add<CombineObject>());
        combine.combineObjects.Add(ghost);
        Start();
        Host.ExpectError("Attached Collider not found!");

        ghost.OnSelectUp();
        Assert.True(ball.IsActiveSelf && ghost.SceneObject.IsActiveSelf);
    }

    private SceneObject AddBall(float x)
    {
        var ball = AddSprite("Ball", new(x, 0));
        combine.combineObjects.Add(ball.Add<CombineObject>());
        ball.Add<Selectable>().OnSelectUp.Wire(ball.Require<CombineObject>().OnSelectUp);
        ball.Add<DragTranslate>();
        return ball;
    }
}
