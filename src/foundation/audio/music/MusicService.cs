using TavoGames.Framework;
using TavoGames.SaveSystem;
using TavoGames.SoundSystem;

namespace TavoGames.MusicSystem;

/// <summary>
/// Plays music tracks by name, starts the game's music, keeps the player's music switch, and pauses the music while
/// the game is in the background or behind an ad.
/// </summary>
public sealed class MusicService() : AudioService<MusicService, MusicComponent>("music")
{
    /// <summary>The track that starts by itself.</summary>
    public const string GamePlayMusic = nameof(GamePlayMusic);

    [SavedAs("Tavo.MusicService.IsMusicEnabled")]
    private bool isMusicEnabled = true;

    private TimedSequence? cleanUpSequence;

    public event Action<bool>? OnMusicStatusChanged;

    public MixerGroup? MusicMixerGroup { get; init; }
    public List<MusicComponent> MusicList { get => Registered; set => Registered = value; }

    /// <summary>The tracks that are playing, fading in, paused, or waiting for the switch.</summary>
    public List<MusicComponent> ActiveMusicList { get; set; } = [];

    public bool IsMusicEnabled
    {
        get => isMusicEnabled;
        set
        {
            isMusicEnabled = value;
            Tavo.GetService<SaveService>()?.SaveSoon();
            OnMusicStatusChanged?.Invoke(value);
            if (value)
            {
                UnPauseAll();
            }
            else
            {
                PauseAll();
            }
        }
    }

    public override void Initialize()
    {
        StartSequence(CRStartMusic());
        TavoFramework.OnApplicationPaused += PauseAll;
        TavoFramework.OnApplicationResumed += UnPauseAll;
    }

    public override void DeInitialize()
    {
        TavoFramework.OnApplicationPaused -= PauseAll;
        TavoFramework.OnApplicationResumed -= UnPauseAll;
    }

    public void Add(MusicComponent music)
    {
        if (MusicList.Contains(music))
        {
            return;
        }

        if (!Has(music.MusicName))
        {
            MusicList.Add(music);
            return;
        }

        Log.Warning($"Multiple music items added: {music.MusicName}");
        if (music.Persist)
        {
            Log.Info($"Destroying duplicate: {music.MusicName}");
            music.SceneObject.Destroy();
        }
    }

    public void Remove(MusicComponent music)
    {
        if (MusicList.Remove(music))
        {
            music.Stop();
        }
    }

    public void PauseAll() => ActiveMusicList.ForEach(music => music.Pause());

    public void UnPauseAll() => ActiveMusicList.ForEach(music => music.UnPause());

    public void StopAll() => ActiveMusicList.ToList().ForEach(music => music.Stop());

    /// <summary>Watches the active tracks, for as long as there are any, and stops those that have ended.</summary>
    public void CleanUp()
    {
        if (cleanUpSequence is not { IsRunning: true })
        {
            cleanUpSequence = StartSequence(CRCleanUp());
        }
    }

    protected override void Play(MusicComponent audio) => audio.Play();

    private IEnumerable<Wait> CRStartMusic()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => Has(GamePlayMusic));
        yield return Wait.EndOfFrame;
        Play(GamePlayMusic);
    }

    private IEnumerable<Wait> CRCleanUp()
    {
        while (ActiveMusicList.Count > 0)
        {
            ActiveMusicList.FindAll(music => !music.Loop && !music.AudioSource.IsPlaying)
                .ForEach(music => music.Stop());
            yield return Wait.Seconds(1);
        }
    }
}
