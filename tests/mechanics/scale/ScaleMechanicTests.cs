/*
 * Tests scaling a leaf by pinching, with limits of 0.5 and 3 and a target window from 2.5 to 3.
 * The constructor builds and starts the mechanic, and the tests replay pinches and read the scale
 * and the verdicts.
 */
using TavoGames.Quillmere.Mechanics.ScaleMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class ScaleMechanicTests : MechanicTestBase
{
    private readonly ScaleMechanic scale;
    private readonly Verdicts verdicts;

    public ScaleMechanicTests()
    {
        var leaf = AddSprite("Leaf");
        scale = leaf.Add(new ScaleMechanic
        {
            pinchScale = leaf.Add<PinchScale>(),
            constrainScale = leaf.Add<ConstrainScale>(),
            minScale = 0.5f,
            maxScale = 3,
            targetMinScale = 2.5f,
            targetMaxScale = 3,
            finalTargetScale = 2.8f,
        });
        verdicts = Watch(scale);
        Start();
    }

    [Fact]
    public void APinchIsHeldToTheLimitsAndSettlesInTheWindow()
    {
        // A factor of 0.2 is stopped at 0.5. From there 8 would give 4, which is stopped at 3,
        // inside the window, and settles at 2.8. The last pinch shows that the scale is then
        // fixed.
        Pinch(Vector2.Zero, factor: 0.2f);
        Assert.Equal((0.5f, 0), (scale.Transform.LocalScale.X, verdicts.Successes));

        Pinch(Vector2.Zero, factor: 8);
        Host.StepSeconds(0.5f);
        Pinch(Vector2.Zero, factor: 0.2f);
        Assert.Equal((new Vector3(2.8f), (1, 0)), (scale.Transform.LocalScale, verdicts.Both));
    }

    [Fact]
    public void ThePinchCanBeFreedFromTheObjectAfterADelay()
    {
        // The argument is a delay in seconds: a pinch away from the leaf is ignored at first and
        // works once a second has passed.
        scale.RemoveRequiredSelectable(1);
        Pinch(new(3, -4), factor: 4);
        Assert.Equal(0, verdicts.Successes);

        Host.StepSeconds(1);
        Pinch(new(3, -4), factor: 4);
        Assert.Equal(1, verdicts.Successes);
    }

    /// <summary>
    /// The fingers start one unit apart, so their final distance equals the factor.
    /// </summary>
    private void Pinch(Vector2 at, float factor)
    {
        Press(at);
        Press(at + Vector2.UnitY, finger: 1);
        MoveTo(at + Vector2.UnitY * factor, finger: 1);
        Release(finger: 1);
        Release();
    }
}
