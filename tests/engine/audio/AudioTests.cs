/*
 * Checks mixing through a sink that remembers the last sample, and checks that playback moves on
 * with the host's time when no sink is set.
 */
namespace Quillmere.Tests.Engine;

public class AudioTests
{
    /// <summary>
    /// A constant level makes a mix easy to foretell, since each sample is 0.2 wherever playback
    /// stands. The clip holds one second of samples.
    /// </summary>
    private static readonly AudioClip Level = new("level", 1, () => [.. Enumerable.Repeat(0.2f, AudioClip.SampleRate)]);

    [Fact]
    public void VoicesAddUpUnderTheSourcesAndTheGroupsVolume()
    {
        var sink = new Sink();
        using var host = new HeadlessHost { Audio = sink };
        var group = new MixerGroup("sounds");
        new MixerSnapshot((group, 0.5f)).TransitionTo(0);
        var source = Scenes.Active.Add("a").Add(new AudioSource { Clip = Level, Volume = 0.5f, Output = group });

        source.Play();
        source.PlayOneShot(Level);
        host.Step();
        // Two voices of 0.2 add up to 0.4, then the source and the group halve it in turn: 0.4 *
        // 0.5 * 0.5 = 0.1.
        Assert.Equal(0.1f, sink.Last, 3);

        source.Pause();
        host.Step();
        Assert.Equal(0, sink.Last);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void PlaybackKeepsTimeWithoutADevice(float pitch, bool loop, bool isStillPlaying)
    {
        using var host = new HeadlessHost();
        var source = Scenes.Active.Add("a").Add(new AudioSource { Clip = Level, Pitch = pitch, Loop = loop });

        source.Play();
        host.StepSeconds(0.75f);

        Assert.Equal(isStillPlaying, source.IsPlaying);
    }

    private sealed class Sink : IAudioSink
    {
        public float Last { get; private set; }
        public int SamplesWanted => 735;

        public void Write(ReadOnlySpan<float> samples) => Last = samples[^1];
    }
}
