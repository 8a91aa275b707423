/*
 * Turns the listed assets into currencies at Initialize and finds them by position, key or asset.
 * Until then the list is empty and each lookup gives null.
 */
namespace TavoGames.CurrencySystem;

/// <summary>Makes one currency for each listed asset, and finds them.</summary>
public sealed class CurrencyService : BaseService<CurrencyService>
{
    public List<CurrencyScriptable> currencyScriptables = [];

    private List<TavoCurrency> currencies = [];

    public override void Initialize() => currencies = currencyScriptables.ConvertAll(asset => new TavoCurrency(asset));

    /// <summary>
    /// Null means that no currency exists at all; an index outside a filled list throws.
    /// </summary>
    public TavoCurrency? GetCurrency(int index = 0) => currencies.Count == 0 ? null : currencies[index];

    public TavoCurrency? GetCurrency(string key) => currencies.Find(currency => currency.currencyScriptable.key == key);

    public TavoCurrency? GetCurrency(CurrencyScriptable? scriptable) =>
        currencies.Find(currency => currency.currencyScriptable == scriptable);
}
