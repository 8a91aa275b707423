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
        get => Tavo.Require<SaveService>().GetOrDefault(SaveKey, 0d);
        private set => Tavo.Require<SaveService>().Set(SaveKey, value > 0 ? value : 0);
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

    private double Store(double amount)
    {
        var change = amount - Currency;
        Currency = amount;
        return change;
    }
}
