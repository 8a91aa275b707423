/*
 * Checks a mechanic that lights three lamps in turn and is stopped by a tap. The lamps last 1, 2
 * and 1 seconds, and the middle one is correct. The tests read them as a string, with O for a lamp
 * that has a sprite and a dot for one without.
 */
using TavoGames.Quillmere.Mechanics.TimingMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class TimingMechanicTests : MechanicTestBase
{
    private readonly TimingMechanic timing;

    public TimingMechanicTests()
    {
        timing = Level.Add(new TimingMechanic { switchables = [AddLight(1), AddLight(2), AddLight(1)] });
        timing.correctSwitchable = timing.switchables[1];
        Level.Add<FingerTap>().OnFinger.Wire(timing.OnFingerTap);
        Start();
    }

    private string Lights =>
        string.Concat(Level.GetAllInChildren<SpriteRenderer>().Select(light => light.Sprite is null ? '.' : 'O'));

    [Fact]
    public void OnceStartedEachLightIsOnForItsOwnTime()
    {
        Assert.Equal("...", LightsAfter(1));
        timing.StartMechanic();
        // The readings fall at 0.5, 1.5, 2.5, 3.5 and 4.5 seconds. The second lamp burns from 1 to
        // 3 and so appears twice, and at 4 the round begins again.
        Assert.Equal(["O..", ".O.", ".O.", "..O", "O.."], new[] { 0.5f, 1, 1, 1, 1 }.Select(LightsAfter));
    }

    [Fact]
    public void AWrongTapOnlyFreezesTheLightsAndARightOneEndsThem()
    {
        var verdicts = Watch(timing);
        timing.StartMechanic();
        Host.StepSeconds(0.5f);

        Tap(Vector2.Zero);
        Assert.Equal("O..", LightsAfter(2));
        // This tap resumes the lights. The first lamp had used 0.5 of its second, so it is still
        // on at 0.8 and has given way at 1.1; the frozen time is not counted.
        Tap(Vector2.Zero);
        Assert.Equal("O..", LightsAfter(0.3f));
        Assert.Equal(".O.", LightsAfter(0.3f));
        Assert.Equal((0, 0), verdicts.Both);

        Tap(Vector2.Zero);
        Tap(Vector2.Zero);
        Assert.Equal(".O.", LightsAfter(2.5f));
        Assert.Equal((1, 0), verdicts.Both);
    }

    private string LightsAfter(float seconds)
    {
        Host.StepSeconds(seconds);
        return Lights;
    }

    private DummySwitchable AddLight(float seconds)
    {
        var light = AddSprite("Light").Require<SpriteRenderer>();
        return light.SceneObject.Add(
            new DummySwitchable { sr = light, activeImage = light.Sprite, waitInterval = seconds });
    }
}
