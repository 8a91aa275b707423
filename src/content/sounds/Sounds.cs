using TavoGames.SoundSystem;

namespace Quillmere.Content;

/// <summary>
/// The game's sounds, and the names of those beyond <see cref="SoundType.Common"/>. Each is
/// synthesised from its score when it is first needed.
/// </summary>
public static class Sounds
{
    public const string RightAnswer = nameof(RightAnswer);
    public const string WrongAnswer = nameof(WrongAnswer);
    public const string Pop = nameof(Pop);
    public const string Boing = nameof(Boing);
    public const string Thud = nameof(Thud);
    public const string Splash = nameof(Splash);
    public const string Crack = nameof(Crack);
    public const string Slice = nameof(Slice);
    public const string Sparkle = nameof(Sparkle);
    public const string Pickup = nameof(Pickup);
    public const string Drop = nameof(Drop);
    public const string Whistle = nameof(Whistle);
    public const string Rustle = nameof(Rustle);

    public const string GamePlayMusic = nameof(GamePlayMusic);

    /// <summary>Every effect by name, balanced against the others and the music for playing at one volume.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Effects { get; } =
        EffectScores.All().ToDictionary(clip => clip.Name);

    public static AudioClip Music { get; } = new(GamePlayMusic, MusicScore.Seconds, MusicScore.Render);

    /// <summary>Plays an effect. Before the main scene has loaded there is nothing to play it on.</summary>
    public static void Play(string sound) => Find(sound)?.Play();

    /// <summary>For things that come in swarms, whose sounds would add up to a din.</summary>
    public static void PlayUnlessPlaying(string sound)
    {
        if (Find(sound) is { AudioSource.IsPlaying: false } found)
        {
            found.Play();
        }
    }

    private static SoundComponent? Find(string sound) =>
        Tavo.HasInstance && Tavo.GetService<SoundService>() is { } service && service.Has(sound)
            ? service.Get(sound)
            : null;
}
