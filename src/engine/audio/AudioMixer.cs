namespace Quillmere.Engine;

/// <summary>Mixes the run's audio sources into the host's sink. Without a sink they still keep time.</summary>
internal sealed class AudioMixer
{
    // The whole mix fades over this many samples when the game leaves or returns, so that neither clicks.
    private const int FadeSamples = AudioClip.SampleRate / 20;

    private readonly float[] buffer = new float[AudioClip.SampleRate / 4];
    private float level = 1;

    public List<AudioSource> Sources { get; } = [];

    public void Play(IAudioSink? sink, float seconds)
    {
        if (sink is null)
        {
            Render([], (int)MathF.Round(seconds * AudioClip.SampleRate));
        }
        else
        {
            Write(sink, Math.Clamp(sink.SamplesWanted, 0, buffer.Length), targetLevel: 1);
        }
    }

    public void FadeOut(IAudioSink? sink)
    {
        if (sink is not null)
        {
            Write(sink, FadeSamples, targetLevel: 0);
        }
    }

    private void Write(IAudioSink sink, int count, float targetLevel)
    {
        var mix = buffer.AsSpan(0, count);
        mix.Clear();
        Render(mix, count);
        foreach (ref var sample in mix)
        {
            level = Maths.MoveTowards(level, targetLevel, 1f / FadeSamples);
            sample = Math.Clamp(sample * level, -1, 1);
        }

        sink.Write(mix);
    }

    private void Render(Span<float> mix, int count)
    {
        foreach (var source in Sources)
        {
            source.Render(mix, count);
        }
    }
}
