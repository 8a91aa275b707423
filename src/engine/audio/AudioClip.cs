namespace Quillmere.Engine;

/// <summary>A mono sound. Its samples are made when they are first needed, and may be shared between runs.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;
    public float Seconds => seconds;
    public int SampleCount => (int)MathF.Round(seconds * SampleRate);

    /// <summary>The sound, from -1 to 1. Read it once in the background to spare the main thread the work.</summary>
    public float[] Samples => samples.Value;
}
