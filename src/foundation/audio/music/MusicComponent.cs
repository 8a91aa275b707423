using TavoGames.SoundSystem;

namespace TavoGames.MusicSystem;

/// <summary>One named music track. Every start, stop, pause and resume is a fade.</summary>
public sealed class MusicComponent : NamedAudio<MusicComponent>
{
    // What a start or a resume fades in to.
    private float previousVolume;

    public MusicComponent() => Loop = true;

    public string MusicName { get; init; } = "";

    /// <summary>Whether the track's object survives scene loads.</summary>
    public bool Persist { get; init; }

    internal override string Name => MusicName;

    protected override MixerGroup? Output => Service.MusicMixerGroup;

    private static MusicService Service => Tavo.Require<MusicService>();

    public override MusicComponent SetDefaults()
    {
        base.SetDefaults();
        AudioSource.Volume = 0;
        return this;
    }

    public override MusicComponent SetVolume(float volume) => base.SetVolume(previousVolume = volume);

    public void FadeToVolume(float volume, float duration = 0.5f, Action<MusicComponent>? onComplete = null) =>
        FadeVolume(previousVolume = volume, duration).OnComplete(() => onComplete?.Invoke(this));

    public void FadeToPitch(float pitch, float duration = 0.5f, Action<MusicComponent>? onComplete = null) =>
        FadePitch(pitch, duration).OnComplete(() => onComplete?.Invoke(this));

    /// <summary>Fades the track in. While music is switched off it waits, silent, for the switch.</summary>
    public void Play(bool stopAll = true, float crossFadeDuration = 1)
    {
        var service = Service;
        if (!service.ActiveMusicList.Contains(this))
        {
            service.ActiveMusicList.Add(this);
        }

        // With music off the others are paused already: they only leave the active tracks, which the switch resumes.
        foreach (var other in service.ActiveMusicList.FindAll(music => stopAll && !music.AnswersTo(MusicName)))
        {
            if (service.IsMusicEnabled)
            {
                other.Stop(crossFadeDuration);
            }
            else
            {
                service.ActiveMusicList.Remove(other);
            }
        }

        if (!service.IsMusicEnabled)
        {
            return;
        }

        if (!AudioSource.IsPlaying)
        {
            AudioSource.Volume = 0;
            AudioSource.Play();
        }

        FadeVolume(previousVolume, crossFadeDuration);
        if (!Loop)
        {
            service.CleanUp();
        }
    }

    public void Stop(float fadeOutDuration = 1)
    {
        Service.ActiveMusicList.Remove(this);
        FadeVolume(0, fadeOutDuration).OnComplete(AudioSource.Stop);
    }

    public void Pause(float fadeOutDuration = 1) => FadeVolume(0, fadeOutDuration).OnComplete(AudioSource.Pause);

    public void UnPause(float fadeInDuration = 1)
    {
        if (Service.IsMusicEnabled)
        {
            FadeVolume(previousVolume, fadeInDuration)
                .OnStart(AudioSource.Time == 0 ? AudioSource.Play : AudioSource.UnPause);
        }
    }

    protected override void OnWake()
    {
        if (Persist)
        {
            Scenes.KeepAcrossLoads(SceneObject);
        }

        base.OnWake();
    }

    protected override void OnEnable() => Service.Add(this);

    protected override void OnDisable()
    {
        if (Tavo.HasInstance)
        {
            Tavo.GetService<MusicService>()?.Remove(this);
        }
    }
}
