namespace TavoGames.CurrencySystem;

/// <summary>The ways in which a change of an amount can reach the screen.</summary>
public enum CurrencySetType
{
    Animated = 0,
    Instant = 1,
    TavoFlow = 2,
}
