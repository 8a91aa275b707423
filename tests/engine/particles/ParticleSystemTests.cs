/*
 * Runs particle systems for set times and checks what is drawn, how many particles live and when a
 * system ends. The times are chosen so that counts and places can be worked out by hand.
 */
namespace Quillmere.Tests.Engine;

public sealed class ParticleSystemTests : DrawingTestBase
{
    [Fact]
    public void ABurstFliesOutFallsAndFades()
    {
        var ring = new ParticleSettings
        {
            Burst = 2,
            IsEvenlySpread = true,
            Speed = 2,
            Gravity = 2,
            Lifetime = 2,
            Fade = 0.5f,
            Size = 0.5f,
            Colors = [Red],
        };
        Place(new ParticleSystem { Settings = ring }, 1, 1);
        // After about one second the two particles are 2 to either side of x = 1 and have fallen
        // 0.5 * 2 * 1² = 1, to y = 0.
        Host.Step(61);
        AssertShows(Red, 3, 0);
        AssertShows(Red, -1, 0);

        // At 1.5 s the right one is at 1 + 3 = 4 and 1 - 2.25 = -1.25. Fading takes the last half
        // of life, and half of that has passed, so red is at 0.5.
        Host.Step(30);
        AssertShows(new(0.5f, 0, 0), 4, -1.25f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 20)]
    public void AStreamKeepsItsRateAndEndsUnlessItLoops(bool loop, int later)
    {
        var stream = Place(new ParticleSystem { Settings = new() { Rate = 20 }, Loop = loop });
        // 0.52 s at 20 a second is 10.4, so ten whole particles are out, clear of the moment when
        // the next one is due.
        Host.StepSeconds(0.52f);
        Assert.Equal(10, stream.ParticleCount);
        Host.StepSeconds(3);
        Assert.Equal(later, stream.ParticleCount, 1f);
        Assert.Equal(loop, stream.IsPlaying);
    }

    [Fact]
    public void AnEffectPlaysWithItsChildrenAndOutlivesThem()
    {
        var parent = Place(new ParticleSystem { Settings = new() { Burst = 1 }, DestroyWhenDone = true });
        var child = Place(new ParticleSystem { Settings = new() { Burst = 3, Lifetime = 2 } }, parent: parent);
        Host.StepSeconds(0.5f);

        // Play restarts the child too: its first burst would be 2.2 s old at the next check and
        // gone, so the three found there are from this one.
        parent.Play();
        Host.StepSeconds(1.7f);
        Assert.Equal((0, 3, false), (parent.ParticleCount, child.ParticleCount, parent.IsDestroyed));
        // The child's particles pass their lifetime of 2 s, and only then may the parent destroy
        // itself.
        Host.StepSeconds(0.6f);
        Assert.True(parent.IsDestroyed);
    }
}
