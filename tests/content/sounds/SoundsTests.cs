/*
 * Checks the samples of the effects and the music by number: loudness, peaks, quiet edges and the
 * seam of the loop. Loudness is shared by both kinds of check.
 */
using Quillmere.Content;
using TavoGames.SoundSystem;

namespace Quillmere.Tests.Content;

public class SoundsTests
{
    /// <summary>
    /// Collected by reflection from the sound name constants, so a new one is tested without being
    /// listed here. The music is left out because it has tests of its own.
    /// </summary>
    public static TheoryData<string> EffectNames { get; } =
    [
        .. typeof(Sounds).GetFields().Concat(typeof(SoundType.Common).GetFields())
            .Select(constant => (string)constant.GetValue(null)!)
            .Where(name => name != Sounds.GamePlayMusic),
    ];

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void AnEffectIsHeardLeavesHeadroomAndBeginsAndEndsInSilence(string name)
    {
        var clip = Sounds.Effects[name];
        var samples = clip.Samples;

        Assert.Equal(clip.SampleCount, samples.Length);
        Assert.InRange(Loudness(samples), 0.02f, 0.25f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
        Assert.All([.. samples[..4], .. samples[^4..]], sample => Assert.InRange(sample, -0.003f, 0.003f));
    }

    [Fact]
    public void TheMusicIsLongNeverDropsOutAndLeavesRoomForEffects()
    {
        var samples = Sounds.Music.Samples;

        Assert.Equal(Sounds.Music.SampleCount, samples.Length);
        Assert.True(Sounds.Music.Seconds >= 30);
        Assert.All(samples.Chunk(AudioClip.SampleRate), second => Assert.InRange(Loudness(second), 0.015f, 0.15f));
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.4f);
    }

    [Fact]
    public void TheMusicRingsOnAcrossItsSeamWithoutAClick()
    {
        var samples = Sounds.Music.Samples;
        // The end is laid before the beginning, as a loop plays them. An even slope of 0, 0.1, 0.2
        // bends by 0; a jump of 0, 0, 0.1 bends by 0.1 and fails.
        float[] seam = [.. samples[^8..], .. samples[..8]];

        // A click is a sudden bend in the wave.
        var bends = Enumerable.Range(1, seam.Length - 2).Select(i => seam[i - 1] - 2 * seam[i] + seam[i + 1]);
        Assert.InRange(bends.Max(MathF.Abs), 0, 0.0005f);
        // A silent tail would also have no click, so it has to be still sounding.
        Assert.True(Loudness(samples[^200..]) > 0.003f);
    }

    /// <summary>
    /// Root mean square.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
