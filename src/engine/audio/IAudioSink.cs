namespace Quillmere.Engine;

/// <summary>A host's loudspeaker. It takes mono samples at <see cref="AudioClip.SampleRate"/>.</summary>
public interface IAudioSink
{
    /// <summary>How many more samples it wants now, so as not to run dry before the next frame.</summary>
    int SamplesWanted { get; }

    void Write(ReadOnlySpan<float> samples);
}
