namespace Quillmere.Content;

/// <summary>
/// The tape that a score is played onto; times are in seconds. On a loop, whatever rings past the end sounds at the
/// beginning, so that the seam is a place like any other.
/// </summary>
internal sealed class Track(float length, bool isLoop = false)
{
    private readonly float[] tape = new float[SamplesIn(length)];
    private readonly Dictionary<(Instrument, string, string, float), float[]> renderedNotes = [];

    // Seeded, so that a score sounds the same every time.
    private readonly Random hiss = new(1);

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    public Track Note(Instrument instrument, string note, float seconds, float at = 0, float gain = 1) =>
        Glide(instrument, note, note, seconds, at, gain);

    public Track Glide(Instrument instrument, string from, string to, float seconds, float at = 0, float gain = 1)
    {
        var key = (instrument, from, to, seconds);
        if (!renderedNotes.TryGetValue(key, out var samples))
        {
            renderedNotes[key] = samples = instrument.Render(Pitch.Of(from), Pitch.Of(to), seconds);
        }

        return Add(samples, at, gain);
    }

    /// <summary>Plays notes, written with spaces between them, one every <paramref name="gap"/> seconds.</summary>
    public Track Notes(Instrument instrument, string notes, float gap, float seconds, float at = 0, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Note(instrument, note, seconds, at + index * gap, gain);
        }

        return this;
    }

    /// <summary>Plays a band of noise whose centre sweeps; it swells for the share <paramref name="rise"/>.</summary>
    public Track Breath(float fromHz, float toHz, float seconds, float at = 0, float gain = 1, float rise = 0.1f)
    {
        const float Damping = 0.5f;

        var samples = new float[SamplesIn(seconds)];
        float low = 0, band = 0, soft = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = MathF.Tau * float.Lerp(fromHz, toHz, (float)i / samples.Length) / AudioClip.SampleRate;
            low += tuning * band;
            band += tuning * (hiss.NextSingle() * 2 - 1 - low - Damping * band);
            samples[i] = soft += tuning * (band - soft);
        }

        Envelope.Shape(samples, seconds * rise, seconds * (1 - rise));
        return Add(samples, at, gain);
    }

    /// <summary>Puts everything played so far into a small room.</summary>
    public Track Room(float gain)
    {
        var dry = (float[])tape.Clone();
        foreach (var delay in (ReadOnlySpan<float>)[0.043f, 0.097f, 0.163f, 0.251f, 0.367f])
        {
            Add(dry, delay, gain);
            gain *= 0.7f;
        }

        return this;
    }

    /// <summary>The finished sound, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        if (!isLoop)
        {
            Envelope.Shape(tape, attack: 0, release: length / 5);
        }

        var scale = peak / tape.Max(MathF.Abs);
        foreach (ref var sample in tape.AsSpan())
        {
            sample *= scale;
        }

        return tape;
    }

    private Track Add(ReadOnlySpan<float> samples, float at, float gain)
    {
        var target = tape.AsSpan(SamplesIn(at));
        var fitting = Math.Min(samples.Length, target.Length);
        for (var i = 0; i < fitting; i++)
        {
            target[i] += samples[i] * gain;
        }

        return isLoop && fitting < samples.Length ? Add(samples[fitting..], 0, gain) : this;
    }
}
