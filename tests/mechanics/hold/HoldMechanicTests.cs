/*
 * Checks that holding a finger on an object for long enough succeeds, whether or not letting go
 * clears the time held so far.
 */
using TavoGames.Quillmere.Mechanics.HoldMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class HoldMechanicTests : MechanicTestBase
{
    [Theory]
    [InlineData(true, 0, 3)]
    [InlineData(false, 1, 0)]
    public void LettingGoStartsTheCountAgainUnlessItIsToAddUp(bool resets, int successesOfTwoHalves, int expectedResets)
    {
        var door = AddSprite("Door");
        var hold = door.Add(new HoldMechanic { selectable = door.Add<Selectable>(), resetOnFingerUp = resets });
        var (verdicts, progress, resetCount) = (Watch(hold), 0f, 0);
        hold.OnHoldUpdated.Wire(share => progress = share);
        hold.OnHoldReset.Wire(() => resetCount++);
        Start();

        HoldFor(1.5f);
        Host.StepSeconds(2);
        // Half done after 1.5 seconds means that 3 are needed. Without resets, 1.5 + 1.6 = 3.1 is
        // enough.
        Assert.Equal(0.5f, progress, 0.02f);

        HoldFor(1.6f);
        Assert.Equal(successesOfTwoHalves, verdicts.Successes);

        HoldFor(4);
        // The reset comes at each of the three releases, even the one after success.
        Assert.Equal((1, 1f, expectedResets), (verdicts.Successes, progress, resetCount));
    }

    private void HoldFor(float seconds)
    {
        Press(Vector2.Zero);
        Host.StepSeconds(seconds);
        Release();
    }
}
