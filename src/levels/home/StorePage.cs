using TavoGames.CurrencySystem;
using TavoGames.PanelSystem;

namespace TavoGames.MenuSystem;

/// <summary>The page on which the player gets more hints.</summary>
public sealed class StorePage : BasePanel
{
    public void AddHints(int hintCurrencyAmount)
    {
        HintWallet.Currency.AddCurrency(hintCurrencyAmount);
        Log.Info($"{hintCurrencyAmount} hints added!");
    }
}
