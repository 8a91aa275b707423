namespace Quillmere.Desktop;

/// <summary>The default audio device, kept a few frames ahead of what is heard.</summary>
internal sealed unsafe class Speaker : IAudioSink, IDisposable
{
    // Long enough to ride out a late frame, short enough for a click to sound at once.
    private const int SamplesAhead = AudioClip.SampleRate * 65 / 1000;

    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    public int SamplesWanted => SamplesAhead - SDL_GetAudioStreamQueued(stream) / sizeof(float);

    /// <summary>Null where there is no audio device.</summary>
    public static Speaker? TryOpen()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
