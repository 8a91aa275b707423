/*
 * Walks a fractional position through a clip's samples, so that any pitch can be played. MixInto
 * adds sound and advances per sample, while Advance alone keeps time in silence.
 */
namespace Quillmere.Engine;

/// <summary>One playback of a clip.</summary>
internal sealed class Voice(AudioClip clip)
{
    private double position;

    public float Time => (float)(position / AudioClip.SampleRate);
    public bool HasEnded { get; private set; } = clip.SampleCount == 0;

    /// <summary>Adds the next stretch to the mix. The gain slides across it, because a step would click.</summary>
    public void MixInto(Span<float> mix, float pitch, bool loop, float gainFrom, float gainTo)
    {
        var samples = clip.Samples;
        for (var i = 0; i < mix.Length && !HasEnded; i++)
        {
            var index = (int)position;
            // At position 2.25 this is three quarters of sample 2 and one quarter of sample 3.
            var sample = float.Lerp(SampleAt(index), SampleAt(index + 1), (float)(position - index));
            mix[i] += sample * float.Lerp(gainFrom, gainTo, (float)i / mix.Length);
            Advance(pitch, loop);
        }

        float SampleAt(int index) => index < samples.Length ? samples[index] : loop ? samples[0] : 0;
    }

    public void Advance(double samples, bool loop)
    {
        position += samples;
        if (position < 0 || position >= clip.SampleCount)
        {
            // Wraps from either end: with 100 samples, 103.5 becomes 3.5 and -2 becomes 98.
            position -= Math.Floor(position / clip.SampleCount) * clip.SampleCount;
            HasEnded |= !loop;
        }
    }
}
