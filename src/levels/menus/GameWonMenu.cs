using TavoGames.ButtonSystem;
using TavoGames.Framework;

namespace TavoGames.MenuSystem;

/// <summary>Shows after a solved level, and goes on at a press or, if the settings say so, by itself.</summary>
public sealed class GameWonMenu : LevelMenu
{
    public required DefaultButton nextLevelButton;

    private TimedSequence? autoLoadNextLevelCoroutine;

    private static bool autoLoadNextLevel => TavoFramework.Settings.AutoLoadNextLevel;
    private static float autoLoadNextLevelDelay => TavoFramework.Settings.AutoLoadNextLevelDelay;

    public void OnNextLevelButtonPressed()
    {
        if (TakePress())
        {
            TavoFramework.ShowInterstitial("gamewonmenu_nextlevelbutton", () => StartSequence(CRMoveOn()));
        }
    }

    public void UpdateButtons() => nextLevelButton.StartPulse(restBefore: 0.25f, restAfter: 2);

    protected override void LeaveLevel(Action leave)
    {
        autoLoadNextLevelCoroutine?.Stop();
        Navigation.AfterInterstitial(
            TavoFramework.Settings.HasAdOnGameWonMenuBackButton, "gamewonmenu_backbutton", leave);
    }

    protected override void PreAppear()
    {
        base.PreAppear();
        nextLevelButton.SetActive(!autoLoadNextLevel);
        UpdateButtons();
    }

    protected override void AppearStarted()
    {
        if (autoLoadNextLevel)
        {
            autoLoadNextLevelCoroutine = StartSequence(CRAutoLoadNextLevel());
        }
    }

    // The counter and the popups lead away from this menu too, and no level must start behind the home screen.
    protected override void PreDisappear() => autoLoadNextLevelCoroutine?.Stop();

    private IEnumerable<Wait> CRAutoLoadNextLevel()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(autoLoadNextLevelDelay);
        OnNextLevelButtonPressed();
    }

    // On the way to the next level the guard stays set: a second press would jump over that level.
    private IEnumerable<Wait> CRMoveOn()
    {
        // The player has left while a slow advertisement was awaited.
        if (IsDisappearing || !isClicked)
        {
            yield break;
        }

        if (Navigation.PassesInternetGate())
        {
            yield return Wait.EndOfFrame;
            MoveOn();
        }
        else
        {
            isClicked = false;
            nextLevelButton.SetActive();
        }
    }
}
