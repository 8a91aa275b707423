namespace Quillmere.Content;

/// <summary>A timbre: a few sine partials that swell for a moment and die away, the higher ones first.</summary>
/// <param name="Attack">The seconds it takes to reach full strength.</param>
/// <param name="Partials">Each with its multiple of the pitch, and the e-folds it loses over the note.</param>
internal sealed record Instrument(float Attack, params (float Ratio, float Gain, float Decay)[] Partials)
{
    public static Instrument Bubble { get; } = new(0.004f, (1, 1, 4));
    public static Instrument Wood { get; } = new(0.002f, (1, 1, 7), (2.4f, 0.25f, 14));
    public static Instrument Marimba { get; } = new(0.004f, (1, 1, 4.5f), (2, 0.08f, 7), (4, 0.14f, 20));
    public static Instrument Bell { get; } = new(0.003f, (1, 1, 4.5f), (2, 0.22f, 7), (3.01f, 0.07f, 11));
    public static Instrument Keys { get; } = new(0.012f, (1, 1, 3.5f), (2, 0.25f, 5), (3, 0.06f, 8));
    public static Instrument Bass { get; } = new(0.012f, (1, 1, 2.8f), (2, 0.45f, 4), (3, 0.15f, 7));
    public static Instrument Flute { get; } = new(0.03f, (1, 1, 0.6f), (2, 0.1f, 1));
    public static Instrument Spring { get; } = new(0.006f, (1, 1, 3), (2, 0.35f, 4), (3, 0.12f, 6)) { Wobble = 0.09f };

    /// <summary>How far the pitch quivers, as a share of itself.</summary>
    public float Wobble { get; init; }

    /// <summary>Renders one note that glides from one frequency to another.</summary>
    public float[] Render(float fromHz, float toHz, float seconds)
    {
        const float WobbleStep = 16 * MathF.Tau / AudioClip.SampleRate;

        var samples = new float[Track.SamplesIn(seconds)];
        var glide = Math.Pow(toHz / fromHz, 1d / samples.Length);
        foreach (var (ratio, gain, decay) in Partials)
        {
            var (turns, step) = (0d, (double)fromHz * ratio / AudioClip.SampleRate);
            var (level, fade) = (gain, MathF.Exp(-decay / samples.Length));
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] += level * MathF.Sin((float)(turns - (int)turns) * MathF.Tau);
                turns += Wobble == 0 ? step : step * (1 + Wobble * MathF.Sin(i * WobbleStep));
                step *= glide;
                level *= fade;
            }
        }

        Envelope.Shape(samples, Attack, release: seconds / 4);
        return samples;
    }
}
