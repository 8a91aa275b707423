/*
 * Ties a named audio source to SoundService: enabling registers it, disabling takes it out, and
 * Play checks the service's switch first. The designed volume, pitch and clip are applied by
 * NamedAudio when the object wakes. The service is looked up on each use; without it the sound has
 * no mixer group and does not play.
 */
namespace TavoGames.SoundSystem;

/// <summary>One named sound. The sound service can find it for as long as it is enabled.</summary>
public sealed class SoundComponent : NamedAudio<SoundComponent>
{
    /// <summary>
    /// Read when the component is enabled, so a later change waits for the next enabling.
    /// </summary>
    public bool addToService = true;

    public string SoundName { get; init; } = "";

    internal override string Name => SoundName;

    protected override MixerGroup? Output => Service?.SoundMixerGroup;

    private static SoundService? Service => Tavo.GetService<SoundService>();

    /// <summary>Plays, unless sound is switched off. A quick repeat overlaps instead of restarting.</summary>
    public void Play()
    {
        if (Service is not { IsSoundEnabled: true })
        {
            return;
        }

        if (AudioSource.IsPlaying)
        {
            AudioSource.PlayOneShot(AudioSource.Clip);
        }
        else
        {
            AudioSource.Play();
        }
    }

    public void Pause() => AudioSource.Pause();

    public void UnPause() => AudioSource.UnPause();

    public void Stop() => AudioSource.Stop();

    public override SoundComponent SetRandomClip()
    {
        // An empty list warns too. The base then keeps the current clip, so a call chain goes on.
        if (Clips.Count <= 1)
        {
            Log.Warning("You have only one clip in clips list. Can't set random clip!");
        }

        return base.SetRandomClip();
    }

    public SoundComponent FadeToVolume(float volume, float duration = 0.5f, Action? onComplete = null)
    {
        FadeVolume(volume, duration).OnComplete(onComplete);
        return this;
    }

    /// <summary>
    /// Shares the audio source's tweens with FadeToVolume, so starting one fade ends the other.
    /// </summary>
    public SoundComponent FadeToPitch(float pitch, float duration = 0.5f, Action? onComplete = null)
    {
        FadePitch(pitch, duration).OnComplete(onComplete);
        return this;
    }

    protected override void OnEnable()
    {
        if (addToService)
        {
            Service?.Add(this);
        }
    }

    protected override void OnDisable()
    {
        if (Tavo.HasInstance)
        {
            Service?.Remove(this);
        }
    }
}
