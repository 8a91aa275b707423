using TavoGames.ButtonSystem;
using TavoGames.CurrencySystem;
using TavoGames.Framework;
using TavoGames.LevelSystem;
using TavoGames.PopupSystem;

namespace TavoGames.MenuSystem;

/// <summary>Shows while a level is played. It sells the level's hints and, once they are all out, a skip.</summary>
public sealed class GamePlayMenu : LevelMenu
{
    // The skip button takes the hint button's place, where the second half of a double click would land on it.
    private const float DoubleClickSeconds = 0.4f;

    public required DefaultButton hintButton;
    public required DefaultButton skipButton;
    public required Label hintButtonText;
    public required Label skipButtonText;
    public int hintCurrencyAmountForShowingHint = 25;
    public int hintCurrencyAmountForSkippingLevel = 25;

    private ILevelHandler<ILevel>? levelHandler;
    private float lastHintTime = float.NegativeInfinity;

    public void OnHintButtonPressed()
    {
        // A level can withdraw its hints unseen by this menu. The press then costs nothing, and brings up the skip.
        if (!isClicked
            && levelHandler is not null
            && (levelHandler.RemainingHintCount == 0 || TryPay(hintCurrencyAmountForShowingHint, "hintButtonPressed")))
        {
            lastHintTime = Clock.Time;
            levelHandler.ShowHint();
            RefreshUI(0);
        }
    }

    public void OnSkipButtonPressed()
    {
        if (!isClicked
            && levelHandler is { IsLevelSkipped: false, IsLevelWon: false }
            && Clock.Time - lastHintTime >= DoubleClickSeconds
            && TryPay(hintCurrencyAmountForSkippingLevel, "skipButtonPressed"))
        {
            // The next level's arrival refreshes the buttons and lifts the guard.
            isClicked = true;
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

    protected override void PreAppear()
    {
        UpdateLevel();
        UpdateButtons();
    }

    private static void Offer(DefaultButton button, bool isOffered)
    {
        button.SetActive(isOffered);
        button.StopPulse();
        if (isOffered)
        {
            button.StartPulse(restBefore: 3, restAfter: 5);
        }
    }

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
        Offer(hintButton, playing is { RemainingHintCount: > 0 });
        Offer(skipButton, playing is { RemainingHintCount: <= 0 });
    }

    private IEnumerable<Wait> CRRefreshUI(float delay)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(delay);
        UpdateLevel();
        UpdateButtons();
    }

    /// <summary>Reports the press and takes the price or, if the player is short of it, offers more hints.</summary>
    private bool TryPay(int price, string press)
    {
        var hints = HintWallet.Currency;
        var hasEnough = hints.Currency >= price;
        TavoFramework.TrackEvent(press, new Dictionary<string, object>
        {
            ["hasEnoughHintCurrency"] = hasEnough,
            ["levelId"] = levelService.CurrentLevelID,
        });

        if (hasEnough)
        {
            hints.AddCurrency(-price);
        }
        else
        {
            var popup = Tavo.Require<PopupService>().Create<NotEnoughHintsPopup>();
            popup?.SetTriggerReason(press);
            popup?.Appear();
        }

        return hasEnough;
    }
}
