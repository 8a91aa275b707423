namespace TavoGames.Quillmere;

/// <summary>The stock particle effects. Despite the values they are no flags, and do not combine.</summary>
public enum FeedbackParticleType
{
    None = 0,
    Touch = 1,
    RightTick = 2,
    WrongCross = 4,
    CircularDistribution = 8,
    DirectionalConfetti = 16,
    DirectionalStream = 32,
    InstantExplosion = 64,
    FadingExplosion = 128,
}
