using TavoGames.SaveSystem;

namespace TavoGames.CurrencySystem;

/// <summary>One currency. Its amount lives only in the save dictionary and is never below zero.</summary>
public sealed class TavoCurrency(CurrencyScriptable scriptable)
{
    public const string CurrencyKey = "CurrencyKey";

    public CurrencyScriptable currencyScriptable { get; set; } = scriptable;

    /// <summary>Tells a counter the change that was asked for, and whether to show it at once.</summary>
    public Action<double, bool>? OnVisibleCurrencyUpdate { get; set; }

    /// <summary>
    /// Asks for flying pieces: the change, where they start, what to call when the last has landed, and how many to
    /// send (0 lets the amount decide).
    /// </summary>
    public Action<double, Vector2, Action?, uint>? OnCurrencyUpdateTavoFlow { get; set; }

    public double Currency
    {
        get => Possible(Tavo.Require<SaveService>().GetOrDefault(SaveKey, 0d));
        private set
        {
            var store = Tavo.Require<SaveService>();
            store.Set(SaveKey, Possible(value));
            store.SaveSoon();
        }
    }

    private string SaveKey => $"{App.Identifier}_{currencyScriptable.key}_{CurrencyKey}";

    public double SetCurrency(double amount, bool isAnimated = false)
    {
        var change = Store(amount);
        OnVisibleCurrencyUpdate?.Invoke(change, isAnimated);
        return Currency;
    }

    public double SetCurrency(double amount, Vector2 senderPos, Action? onComplete = null, uint tavoFlowOverride = 0)
    {
        var change = Store(amount);
        OnCurrencyUpdateTavoFlow?.Invoke(change, senderPos, onComplete, tavoFlowOverride);
        return Currency;
    }

    public double AddCurrency(double amount, bool isAnimated = false) => SetCurrency(Currency + amount, isAnimated);

    public double AddCurrency(double amount, Vector2 senderPos, Action? onComplete = null, uint tavoFlowOverride = 0) =>
        SetCurrency(Currency + amount, senderPos, onComplete, tavoFlowOverride);

    // A save file may say anything, and an amount that is no number could never be added to again.
    private static double Possible(double amount) => amount > 0 && double.IsFinite(amount) ? amount : 0;

    private double Store(double amount)
    {
        var change = amount - Currency;
        Currency = amount;
        return change;
    }
}
