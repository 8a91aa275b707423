using System.Collections;

namespace Quillmere.Engine;

/// <summary>Plays its clip, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> voices = [];
    private Voice? main;
    private bool isPaused;
    private float lastGain;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Output { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying => !isPaused && voices.Count > 0;

    /// <summary>How far into the clip playback is, in seconds; 0 before it starts and after it has ended.</summary>
    public float Time => main is { HasEnded: false } ? main.Time : 0;

    private protected override IList Roster => Run.State<AudioMixer>().Sources;

    private float Gain => Mute ? 0 : Maths.Clamp01(Volume) * (Output?.Volume ?? 1);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        voices.RemoveAll(voice => voice == main);
        main = Start(Clip);
    }

    public void PlayOneShot(AudioClip? clip) => Start(clip);

    public void Pause() => isPaused = true;

    public void UnPause() => isPaused = false;

    public void Stop()
    {
        voices.Clear();
        main = null;
    }

    /// <summary>Moves playback on by that many samples, adding them to the mix unless it is empty.</summary>
    internal void Render(Span<float> mix, int count)
    {
        if (!IsPlaying)
        {
            return;
        }

        foreach (var voice in voices)
        {
            var loops = Loop && voice == main;
            if (mix.IsEmpty)
            {
                voice.Advance((double)count * Pitch, loops);
            }
            else
            {
                voice.MixInto(mix, Pitch, loops, lastGain, Gain);
            }
        }

        lastGain = Gain;
        voices.RemoveAll(static voice => voice.HasEnded);
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip? clip)
    {
        if (clip is null || !IsActiveAndEnabled)
        {
            return null;
        }

        (isPaused, lastGain) = (false, Gain);
        voices.Add(new Voice(clip));
        return voices[^1];
    }
}
