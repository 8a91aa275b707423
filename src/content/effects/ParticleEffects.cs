/*
 * Pairs each FeedbackParticleType listed here with a template that puts a ParticleSystem on its
 * root. Templates writes out the settings, starting from Mark for the three effects that show one
 * picture, and Effect wraps them. The settings are made when the list is built, but a system is
 * made only when a template's builder runs.
 */
namespace Quillmere.Content;

/// <summary>The look of each stock particle effect.</summary>
public static class ParticleEffects
{
    private static readonly Color[] Festive = [Palette.Sun, Palette.Coral, Palette.Mint, Palette.Sky, Palette.Plum];

    /// <summary>
    /// Looked up again on each use, unlike Festive, which is one array that the confetti and the
    /// instant explosion share.
    /// </summary>
    private static Sprite Spark => Art.Sprite("art/marks.svg#spark");

    /// <summary>
    /// SizeOverLife gets a particle's age as a share of its life. The ripple grows from 0.3 to 1 of
    /// its size, the instant explosion shrinks from 1 through 0.75 halfway to 0, and the fading one
    /// swells from 0.5 to 1.5.
    /// </summary>
    public static List<FeedbackParticleService.SerializedFeedbackParticle> Templates() =>
    [
        Effect(FeedbackParticleType.Touch, Mark(Art.Sprite("art/marks.svg#ripple")) with
        {
            Lifetime = 0.35f, SizeOverLife = age => 0.3f + 0.7f * Ease.OutCubic.Evaluate(age), Fade = 0.8f,
        }),
        Effect(FeedbackParticleType.RightTick, Mark(Icons.TickBadge)),
        Effect(FeedbackParticleType.WrongCross, Mark(Icons.CrossBadge)),
        Effect(FeedbackParticleType.CircularDistribution, new()
        {
            Burst = 10, IsEvenlySpread = true, Speed = 6, Drag = 4, Lifetime = 0.6f, Size = 0.5f,
            Sprites = [Spark], Colors = [Palette.Sun],
        }),
        Effect(FeedbackParticleType.DirectionalConfetti, new()
        {
            Burst = 70, Area = new(6, 0), Spread = 60, Speed = new(12, 30), Gravity = 9, Drag = 2.2f,
            Lifetime = new(1.3f, 2), Size = new(0.2f, 0.34f), Angle = new(0, 360), Spin = new(-300, 300),
            Flutter = new(1, 3), Sprites = [Sprite.Box(30, 18, radius: 4)], Colors = Festive,
        }),
        Effect(FeedbackParticleType.DirectionalStream, new()
        {
            Rate = 40, Spread = 24, Speed = new(7, 10), Gravity = 14, Lifetime = new(0.7f, 1),
            Size = new(0.14f, 0.3f), Colors = [Palette.Sky, Palette.White],
        }),
        Effect(FeedbackParticleType.InstantExplosion, new()
        {
            Burst = 16, Speed = new(4, 9), Drag = 4, Lifetime = new(0.35f, 0.6f), Size = new(0.25f, 0.5f),
            SizeOverLife = age => 1 - age * age, Sprites = [Spark], Colors = Festive,
        }),
        Effect(FeedbackParticleType.FadingExplosion, new()
        {
            Burst = 12, Speed = new(1.5f, 4), Drag = 3, Gravity = -1, Lifetime = new(0.7f, 1.1f),
            Size = new(0.6f, 1.1f), SizeOverLife = age => 0.5f + age, Fade = 0.8f,
            Colors = [Palette.White, Palette.Mist],
        }),
    ];

    // One picture that pops up and fades.
    private static ParticleSettings Mark(Sprite sprite) => new()
    {
        Burst = 1,
        Duration = 0.3f,
        Lifetime = 0.8f,
        Size = 1.3f,
        SizeOverLife = age => Ease.OutBack.Evaluate(age * 3),
        Sprites = [sprite],
    };

    /// <summary>
    /// The kind serves twice, as the key and, in text, as the template's name.
    /// </summary>
    private static FeedbackParticleService.SerializedFeedbackParticle Effect(
        FeedbackParticleType kind, ParticleSettings settings) =>
        new(kind, new($"{kind}", root => root.Add(new ParticleSystem { Settings = settings, DestroyWhenDone = true })));
}
