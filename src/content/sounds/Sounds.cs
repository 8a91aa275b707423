namespace Quillmere.Content;

/// <summary>The game's sounds and their names. Each is synthesised from its score when it is first heard.</summary>
public static class Sounds
{
    public const string ButtonDown = nameof(ButtonDown);
    public const string ButtonUp = nameof(ButtonUp);
    public const string ButtonTap = nameof(ButtonTap);
    public const string ButtonInactive = nameof(ButtonInactive);
    public const string ButtonEnabled = nameof(ButtonEnabled);
    public const string ButtonDisabled = nameof(ButtonDisabled);
    public const string ButtonTick = nameof(ButtonTick);
    public const string PopupAppear = nameof(PopupAppear);
    public const string PopupDisappear = nameof(PopupDisappear);
    public const string Confetti = nameof(Confetti);
    public const string Swoosh = nameof(Swoosh);
    public const string TavoSpawn = nameof(TavoSpawn);
    public const string TavoReach = nameof(TavoReach);
    public const string Unlock = nameof(Unlock);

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
}
