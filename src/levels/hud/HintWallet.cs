namespace TavoGames.CurrencySystem;

/// <summary>Finds the currency in which hints and skips are paid.</summary>
public static class HintWallet
{
    public const string Key = "Hint";

    public static TavoCurrency Currency => Tavo.Require<CurrencyService>().GetCurrency(Key)
        ?? throw new InvalidOperationException($"The currency service lists no currency \"{Key}\".");
}
