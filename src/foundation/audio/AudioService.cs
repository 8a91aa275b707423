namespace TavoGames.SoundSystem;

/// <summary>What the sound and the music service share: finding and playing things by name.</summary>
/// <param name="noun">What a miss calls the thing that was not found.</param>
public abstract class AudioService<TService, TAudio>(string noun) : BaseService<TService>
    where TService : AudioService<TService, TAudio>
    where TAudio : NamedAudio<TAudio>
{
    protected List<TAudio> Registered { get; set; } = [];

    public bool Has(string name) => Registered.Exists(audio => audio.AnswersTo(name));

    /// <summary>The first one registered under the name. A miss is logged.</summary>
    public TAudio? Get(string name) => Registered.Find(audio => audio.AnswersTo(name)) ?? Miss(name);

    public void Play(string name)
    {
        if ((Get(name) ?? Miss(name)) is { } audio)
        {
            Play(audio);
        }
    }

    public void TransitionToSnapshot(MixerSnapshot audioMixerSnapshot, float duration = 0.5f) =>
        audioMixerSnapshot.TransitionTo(duration);

    protected abstract void Play(TAudio audio);

    private TAudio? Miss(string name)
    {
        Log.Warning($"Can't find {noun}: {name}");
        return null;
    }
}
