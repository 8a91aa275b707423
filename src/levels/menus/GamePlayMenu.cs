using TavoGames.ButtonSystem;
using TavoGames.CurrencySystem;
using TavoGames.Framework;
using TavoGames.LevelSystem;
using TavoGames.PanelSystem;
using TavoGames.PopupSystem;

namespace TavoGames.MenuSystem;

/// <summary>Shows while a level is played. It sells the level's hints and, once they are all out, a skip.</summary>
public sealed class GamePlayMenu : LevelMenu
{
    // The paid buttons stand where the won screen's Next, an advertisement's close button and the other paid button
    // stood. A finger still tapping through a change of screen must not buy what comes to lie under it, so a press
    // counts only if it began this long after the menu, its level and its button came, and a popup over them went.
    private const float SettleSeconds = 0.5f;

    public required DefaultButton hintButton;
    public required DefaultButton skipButton;
    public required Label hintButtonText;
    public required Label skipButtonText;
    public int hintCurrencyAmountForShowingHint = 25;
    public int hintCurrencyAmountForSkippingLevel = 25;

    private ILevelHandler<ILevel>? levelHandler;
    private (ILevelHandler<ILevel>? Level, DefaultButton? Button) offer;
    private float payableFrom = float.PositiveInfinity;
    private float? pressBeganAt;

    private PanelService PanelService => field ??= Tavo.Require<PanelService>();

    public void OnHintButtonPressed()
    {
        // A level can withdraw its hints unseen by this menu. The press is then reported, costs nothing and brings up
        // the skip.
        var hintGiver = levelHandler is { RemainingHintCount: > 0 } ? levelHandler : null;
        if (IsSettledPress()
            && !isClicked
            && TryPay(hintCurrencyAmountForShowingHint, "hintButtonPressed", isForSale: hintGiver is not null))
        {
            hintGiver?.ShowHint();
            RefreshUI(0);
        }
    }

    public void OnSkipButtonPressed()
    {
        if (IsSettledPress()
            && !isClicked
            && levelHandler is { IsLevelSkipped: false, IsLevelWon: false }
            && TryPay(hintCurrencyAmountForSkippingLevel, "skipButtonPressed", isForSale: true))
        {
            // A skipped level refuses every later skip; the next level's arrival refreshes the buttons.
            levelHandler.SkipLevel();
            MoveOn();
        }
    }

    public void RefreshUI(float delay) => StartSequence(CRRefreshUI(delay));

    public void UpdateLevel() => levelHandler = levelService.CurrentLevelHandler;

    public void UpdateButtons()
    {
        isClicked = false;
        hintButtonText.Text = $"x {hintCurrencyAmountForShowingHint}";
        skipButtonText.Text = $"x {hintCurrencyAmountForSkippingLevel}";
        OfferHintOrSkip();
    }

    protected override void LeaveLevel(Action leave) => Navigation.AfterInterstitial(
        TavoFramework.Settings.HasAdOnGamePlayMenuBackButton, "gameplaymenu_backbutton", leave);

    protected override void Initialize()
    {
        hintButton.OnPointerDownEvent.AddListener(NotePressBegan);
        skipButton.OnPointerDownEvent.AddListener(NotePressBegan);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        levelService.OnLevelLoaded += OnLevelLoaded;
        levelService.OnLevelWon += OnLevelWon;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        levelService.OnLevelLoaded -= OnLevelLoaded;
        levelService.OnLevelWon -= OnLevelWon;
    }

    protected override void OnUpdate()
    {
        if (IsVisible && PanelService.Panels.Exists(IsCovering))
        {
            Settle();
        }
    }

    protected override void PreAppear()
    {
        payableFrom = float.PositiveInfinity;
        UpdateLevel();
        UpdateButtons();
    }

    protected override void AppearCompleted() => payableFrom = Clock.UnscaledTime + SettleSeconds;

    private static void Offer(DefaultButton button, bool isOffered)
    {
        button.SetActive(isOffered);
        button.StopPulse();
        if (isOffered)
        {
            button.StartPulse(restBefore: 3, restAfter: 5);
        }
    }

    // A popup that has begun to go lets fingers through to the menu again.
    private static bool IsCovering(IPanel panel) =>
        panel is IPopup { IsDisappearing: false } popup && (popup.IsVisible || popup.IsAppearing);

    private void NotePressBegan() => pressBeganAt = Clock.UnscaledTime;

    /// <summary>Whether the press that has just ended, or a call with no finger behind it, came once all was still.</summary>
    private bool IsSettledPress()
    {
        var began = pressBeganAt ?? Clock.UnscaledTime;
        pressBeganAt = null;
        return began >= payableFrom;
    }

    private void Settle() => payableFrom = Math.Max(payableFrom, Clock.UnscaledTime + SettleSeconds);

    private void OnLevelLoaded(BaseLevel level) => RefreshUI(0);

    private void OnLevelWon(BaseLevel level)
    {
        hintButton.SetActive(false);
        skipButton.SetActive(false);
    }

    // While a solved level plays out its win, a hint or a skip would have nothing left to do.
    private void OfferHintOrSkip()
    {
        var playing = levelHandler is { IsLevelWon: false } ? levelHandler : null;
        var offered = playing is null ? null : playing.RemainingHintCount > 0 ? hintButton : skipButton;
        Offer(hintButton, offered == hintButton);
        Offer(skipButton, offered == skipButton);
        if (offer != (playing, offered))
        {
            offer = (playing, offered);
            Settle();
        }
    }

    private IEnumerable<Wait> CRRefreshUI(float delay)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(delay);
        UpdateLevel();
        UpdateButtons();
    }

    /// <summary>
    /// Reports the press and, if the player has the price, takes it for what is for sale. A player short of the price
    /// is offered more hints.
    /// </summary>
    private bool TryPay(int price, string press, bool isForSale)
    {
        var hints = HintWallet.Currency;
        var hasEnough = hints.Currency >= price;
        TavoFramework.TrackEvent(press, new Dictionary<string, object>
        {
            ["hasEnoughHintCurrency"] = hasEnough,
            ["levelId"] = levelService.CurrentLevelID,
        });

        if (!hasEnough)
        {
            var popup = Tavo.Require<PopupService>().Create<NotEnoughHintsPopup>();
            popup?.SetTriggerReason(press);
            popup?.Appear();
        }
        else if (isForSale)
        {
            hints.AddCurrency(-price);
        }

        return hasEnough;
    }
}
