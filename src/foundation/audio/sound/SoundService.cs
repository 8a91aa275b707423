/*
 * Keeps the registered sounds and the saved switch that SoundComponent.Play checks. Sounds add and
 * remove themselves as they are enabled and disabled; playing by name finds the first match in the
 * base class and hands it to the override here. Pausing, resuming and stopping reach registered
 * sounds only.
 */
using TavoGames.SaveSystem;

namespace TavoGames.SoundSystem;

/// <summary>Plays sounds by name, and keeps the player's sound switch.</summary>
public sealed class SoundService() : AudioService<SoundService, SoundComponent>("sound")
{
    [SavedAs("Tavo.SoundService.IsSoundEnabled")]
    private bool isSoundEnabled = true;

    public event Action<bool>? OnSoundStatusChanged;

    public MixerGroup? SoundMixerGroup { get; init; }

    public bool IsSoundEnabled
    {
        get => isSoundEnabled;
        set
        {
            isSoundEnabled = value;
            Tavo.GetService<SaveService>()?.SaveSoon();
            OnSoundStatusChanged?.Invoke(value);
            if (!value)
            {
                // The switch is read when a sound starts, so those already playing must be stopped
                // here. Switching on restarts nothing.
                StopAll();
            }
        }
    }

    public void Add(SoundComponent sound)
    {
        if (Registered.Contains(sound))
        {
            return;
        }

        if (Has(sound.SoundName))
        {
            Log.Warning($"Multiple sound items added: {sound.SoundName}");
        }

        // A duplicate is kept as well, and answers to the name once the earlier one is removed.
        Registered.Add(sound);
    }

    public void Remove(SoundComponent sound) => Registered.Remove(sound);

    public void PauseAll() => Registered.ForEach(sound => sound.Pause());

    public void UnPauseAll() => Registered.ForEach(sound => sound.UnPause());

    public void StopAll() => Registered.ForEach(sound => sound.Stop());

    protected override void Play(SoundComponent audio) => audio.Play();
}
