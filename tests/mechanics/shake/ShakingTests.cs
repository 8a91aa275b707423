/*
 * Tests two shake detectors: one fed by dragging a bottle to and fro, the other by acceleration
 * events sent to the host. Both are judged by the verdicts they raise.
 */
using TavoGames.Quillmere.Mechanics.ShakeDeviceMechanic;
using TavoGames.Quillmere.Mechanics.ShakeMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class ShakingTests : MechanicTestBase
{
    /// <summary>
    /// The first row sits on the limit of eight reversals and the third just below it. The last two
    /// fail despite 20 reversals, one for slow strokes of 12 frames and one for strokes without any
    /// sideways part.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 0.5f, 1)]
    [InlineData(20, 5, 0.5f, 1)]
    [InlineData(7, 5, 0.5f, 0)]
    [InlineData(20, 12, 0.5f, 0)]
    [InlineData(20, 5, 0, 0)]
    public void ItTakesEightQuickReversalsOnASlant(int reversals, int framesAStroke, float slant, int successes)
    {
        var bottle = AddSprite("Bottle");
        var shake = bottle.Add<ShakeMechanic>();
        bottle.Add<Selectable>().OnSelectUpdate.Wire(shake.ShakeDetect);
        bottle.Add<DragTranslate>();
        var verdicts = Watch(shake);
        Start();

        Press(Vector2.Zero);
        // The loop makes one stroke more than there are reversals, because the first stroke
        // reverses nothing.
        for (var stroke = 0; stroke <= reversals; stroke++)
        {
            MoveTo(new Vector2(slant, 1) * (stroke % 2 == 0 ? 1 : -1), framesAStroke);
        }

        Release();
        Assert.Equal(successes, verdicts.Successes);
    }

    [Fact]
    public void TheDeviceMustBeJoltedPastTheThresholdHoweverOftenItWasEnabled()
    {
        var shake = Level.Add<ShakeDeviceMechanic>();
        var verdicts = Watch(shake);
        Start();

        // The jolt of 3 falls while the mechanic is disabled and must not count. Enabling twice
        // must not make 1.4 enough, nor let the later jolts succeed twice.
        shake.DisableMechanic();
        Jolt(3);
        shake.EnableMechanic();
        shake.EnableMechanic();
        Jolt(1.4f);
        Assert.Equal(0, verdicts.Successes);

        Jolt(1.6f);
        Jolt(1.6f);
        Assert.Equal((1, 0), verdicts.Both);
    }

    [Fact]
    public void SlowlyTurningTheDeviceOverIsNoShake()
    {
        var shake = Level.Add<ShakeDeviceMechanic>();
        var verdicts = Watch(shake);
        Start();
        shake.EnableMechanic();

        // From one end to the other the reading changes by 2, more than the 1.6 that counts as a
        // jolt, but a step of one degree changes it by only about 0.017.
        for (var angle = -90; angle <= 90; angle++)
        {
            Host.Send(new InputEvent.Acceleration(new(Maths.Direction(angle), 0)));
        }

        Assert.Equal(0, verdicts.Successes);
    }

    /// <summary>
    /// The return to rest ends the jolt, so the next one starts from the same reading.
    /// </summary>
    private void Jolt(float strength)
    {
        Host.Send(new InputEvent.Acceleration(Accelerometer.AtRest + Vector3.UnitX * strength));
        Host.Send(new InputEvent.Acceleration(Accelerometer.AtRest));
    }
}
