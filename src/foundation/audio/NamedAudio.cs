namespace TavoGames.SoundSystem;

/// <summary>What a sound and a music track share: a name, clips, and chainable control of their audio source.</summary>
public abstract class NamedAudio<TSelf> : Component where TSelf : NamedAudio<TSelf>
{
    public float Volume { get; init; } = 0.75f;
    public float Pitch { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>The first is played unless another is chosen.</summary>
    public List<AudioClip> Clips { get; init; } = [];

    public AudioSource AudioSource => field ??= SceneObject.GetOrAdd<AudioSource>();

    // Registered before the ordinary components of the scene are enabled.
    public override int ExecutionOrder => -10;

    internal abstract string Name { get; }

    protected abstract MixerGroup? Output { get; }

    /// <summary>Gives the audio source the values that this component was designed with.</summary>
    public virtual TSelf SetDefaults()
    {
        AudioSource.Output = Output;
        return SetClip(Clips.FirstOrDefault()).SetVolume(Volume).SetPitch(Pitch).SetLoop(Loop).SetMute(false);
    }

    public TSelf SetClip(AudioClip? clip) => Change(source => source.Clip = clip);

    public virtual TSelf SetVolume(float volume) => Change(source => source.Volume = volume);

    public TSelf SetPitch(float pitch) => Change(source => source.Pitch = pitch);

    public TSelf SetLoop(bool loopStatus) => Change(source => source.Loop = loopStatus);

    public TSelf SetMute(bool muteStatus) => Change(source => source.Mute = muteStatus);

    /// <summary>Picks a clip other than the current one, if there is a choice.</summary>
    public virtual TSelf SetRandomClip() =>
        Clips.Count > 1 ? SetClip(Clips.GetRandom(clip => clip != AudioSource.Clip)) : (TSelf)this;

    public TSelf SetRandomPitch(float minPitch, float maxPitch) => SetPitch(Rng.Range(minPitch, maxPitch));

    public TSelf SetRandomVolume(float minVolume, float maxVolume) => SetVolume(Rng.Range(minVolume, maxVolume));

    /// <summary>Names match exactly, but for white space around them.</summary>
    internal bool AnswersTo(string name) => Name.AsSpan().Trim().SequenceEqual(name.AsSpan().Trim());

    protected override void OnWake() => SetDefaults();

    /// <summary>Starts a fade in place of any that is running.</summary>
    protected Tween FadeVolume(float volume, float duration)
    {
        Tweens.Kill(AudioSource);
        return Tweens.To(AudioSource, () => AudioSource.Volume, to => AudioSource.Volume = to, volume, duration);
    }

    /// <inheritdoc cref="FadeVolume"/>
    protected Tween FadePitch(float pitch, float duration)
    {
        Tweens.Kill(AudioSource);
        return Tweens.To(AudioSource, () => AudioSource.Pitch, to => AudioSource.Pitch = to, pitch, duration);
    }

    private TSelf Change(Action<AudioSource> change)
    {
        change(AudioSource);
        return (TSelf)this;
    }
}
