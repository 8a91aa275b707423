using System.Globalization;
using TavoGames.MenuSystem;
using TavoGames.PanelSystem;
using TavoGames.TavoFlow;

namespace TavoGames.CurrencySystem;

/// <summary>The counter of one currency. It counts to each new amount, and its button leads to the store.</summary>
public sealed class CurrencyPanelHandler : BasePanel
{
    private const float CountSeconds = 1;
    private const double KeyGift = 500;

    public required CurrencyScriptable currencyScriptable;
    public required Label currencyText;
    public required Image currencyIcon;

    /// <summary>A plate to keep <see cref="widthModifier"/> wider than the text.</summary>
    public RectTransform? backgroundRect;

    public float widthModifier;

    private TimedSequence? counting;
    private double shownCurrency;
    private double animatingCurrency;
    private TavoCurrency? currency;
    private bool isInitialized;
    private bool isListening;

    private TavoFlowHandler flowHandler => field ??= SceneObject.Require<TavoFlowHandler>();

    public void OnHintButtonPressed() => Navigation.QuitToStore();

    protected override void OnEnable()
    {
        if (!isInitialized)
        {
            currency = Tavo.Require<CurrencyService>().GetCurrency(currencyScriptable);
            isInitialized = true;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnDissappearOrDisable();
    }

    protected override void OnUpdate()
    {
        // Each counter that is active pays, whether or not it has appeared.
        if (Keyboard.WasPressed(Key.A))
        {
            currency?.AddCurrency(KeyGift, Vector2.Zero);
        }
    }

    protected override void PreAppear()
    {
        if (currency is null)
        {
            return;
        }

        // A panel may be asked to appear while it shows; listening twice would count every change twice.
        OnDissappearOrDisable();
        isListening = true;
        flowHandler.OnTavoReach += OnTavoReach;
        flowHandler.SetTavoPiece(currencyScriptable.tavoPiece);
        currency.OnVisibleCurrencyUpdate += OnVisibleCurrencyUpdate;
        if (currencyScriptable.willTrackTavoFlow)
        {
            currency.OnCurrencyUpdateTavoFlow = OnCurrencyUpdateTavoFlow;
        }

        if (currencyScriptable.icon is { } icon)
        {
            currencyIcon.Sprite = icon;
            currencyIcon.SetNativeSize();
        }

        shownCurrency = currency.Currency;
        OnCurrencyUpdate(shownCurrency);
    }

    protected override void PreDisappear() => OnDissappearOrDisable();

    private void OnDissappearOrDisable()
    {
        if (currency is null || !isListening)
        {
            return;
        }

        isListening = false;
        currency.OnVisibleCurrencyUpdate -= OnVisibleCurrencyUpdate;
        currency.OnCurrencyUpdateTavoFlow -= OnCurrencyUpdateTavoFlow;
        flowHandler.OnTavoReach -= OnTavoReach;

        // A count cut short jumps to its end, so that the counter, seen again, shows the amount as every other does.
        if (counting is not null)
        {
            FinishCount();
            OnCurrencyUpdate(shownCurrency);
        }
    }

    private void OnVisibleCurrencyUpdate(double change, bool isInstant)
    {
        FinishCount();
        animatingCurrency = change;
        if (isInstant || !SceneObject.IsActiveInHierarchy)
        {
            FinishCount();
            OnCurrencyUpdate(shownCurrency);
        }
        else
        {
            counting = StartSequence(CRCount());
        }
    }

    private void OnCurrencyUpdateTavoFlow(double change, Vector2 from, Action? onComplete, uint pieceOverride)
    {
        var (asset, target) = (currencyScriptable, currencyIcon.Transform);
        if (pieceOverride != 0)
        {
            flowHandler.SpawnTavoFlow(change, pieceOverride, from, target, onComplete);
        }
        else
        {
            flowHandler.SpawnTavoFlow(change, asset.tavoPerPoint, asset.maxTavoAmount, from, target, onComplete);
        }
    }

    private void OnTavoReach(double amount) => currency?.OnVisibleCurrencyUpdate?.Invoke(amount, true);

    private IEnumerable<Wait> CRCount()
    {
        for (var elapsed = 0f; elapsed < CountSeconds;)
        {
            elapsed += Clock.DeltaTime;
            OnCurrencyUpdate((elapsed / CountSeconds).Lerp(shownCurrency, shownCurrency + animatingCurrency));
            yield return Wait.Frame;
        }

        FinishCount();
    }

    private void FinishCount()
    {
        counting?.Stop();
        counting = null;
        shownCurrency += animatingCurrency;
        animatingCurrency = 0;
    }

    private void OnCurrencyUpdate(double value)
    {
        var asset = currencyScriptable;
        var text = asset.willAbbrivate
            ? value.AbbrivateNum()
            : value.ToString(asset.willFormat ? "N0" : "#", CultureInfo.CurrentCulture);
        if (string.IsNullOrWhiteSpace(text))
        {
            text = "0";
        }

        currencyText.Text = string.IsNullOrWhiteSpace(asset.specialFormat)
            ? text
            : string.Format(CultureInfo.CurrentCulture, asset.specialFormat, text);

        // At once, not at the end of the frame: by then the frame has been drawn, with the plate a number behind.
        Layout.Rebuild(currencyText.Transform);
        backgroundRect?.Width = currencyText.RectTransform.Width + widthModifier;
    }
}
