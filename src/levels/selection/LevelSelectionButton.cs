/*
 * Ties a pooled grid tile to one level and starts that level when it is tapped. Init stores the
 * level, draws its state and binds the click handler that fits it; SetLevelSet, SetLevel and
 * SetNext only store, so the drawing and binding steps must follow them. A playable tap hands a
 * static sequence to the menu service, which loads the level behind a transition. Despawning drops
 * the level and the listeners before the tile is used again.
 */
using System.Globalization;
using TavoGames.ButtonSystem;
using TavoGames.LevelSystem;

namespace TavoGames.MenuSystem;

/// <summary>One tile of the level grid. Completed levels and the next one can be played; the rest are locked.</summary>
public sealed class LevelSelectionButton : BaseButton, IPoolable
{
    public required Transform contentParent;
    public required Image backgroundImage;
    public Image? levelImage;
    public required Image completeImage;
    public required Image lockedImage;
    public required Label levelText;
    public Sprite? completedLevelSprite;
    public Sprite? currentLevelSprite;
    public Sprite? lockedLevelSprite;

    private LevelSet? levelSet;
    private BaseLevel? level;
    private bool isNext;
    private bool isClicked;

    private bool IsCompleted => level is { IsCompleted: true };

    public void Init(LevelSet levelSet, BaseLevel level, int levelNumber, bool isNext)
    {
        (this.levelSet, this.level, this.isNext) = (levelSet, level, isNext);
        // The level must be stored by now, because the number, the look and the handler depend on
        // it.
        SetLevelText(levelNumber);
        ResetButtonStatus();
        SetButtonStatus();
        SetLevelButtonListener();
    }

    public void SetLevelSet(LevelSet? levelSet) => this.levelSet = levelSet;

    public void SetLevel(BaseLevel? level) => this.level = level;

    public void SetNext(bool isNext) => this.isNext = isNext;

    public void SetLevelText(int levelNumber)
    {
        if (level is null)
        {
            Log.Info("Level is null!");
            return;
        }

        levelText.Text = levelNumber.ToString(CultureInfo.InvariantCulture);
    }

    public void ResetButtonStatus()
    {
        levelImage?.Sprite = null;
        // Both flags off give the locked look, which Init then replaces with the real state.
        ShowStatus(isCompleted: false, isCurrent: false);
    }

    public void SetButtonStatus() => ShowStatus(IsCompleted, isNext);

    public void SetLevelButtonListener()
    {
        isClicked = false;
        // The handler is picked here and not at the tap, so a later change of state needs this
        // call again.
        this.Rebind(contentParent, IsCompleted || isNext ? OnCanPlayLevel : OnCantPlayLevel);
    }

    public void OnCanPlayLevel()
    {
        // The gate comes last, so it is consulted only for a tap that could start a level, and a
        // refusal leaves isClicked false so that the player can try again.
        if (!isClicked && levelSet is not null && level is not null && Navigation.PassesInternetGate())
        {
            isClicked = true;

            // Not on this tile: if it went back to the pool meanwhile, the transition would never lift.
            Tavo.Require<MenuService>().StartSequence(Play(levelSet, level));
        }
    }

    public void OnCantPlayLevel()
    {
        Log.Info("Can't play level!");
        lockedImage.Rattle();
    }

    public void OnSpawn() { }

    public void OnDespawn()
    {
        (levelSet, level, isNext, isClicked) = (null, null, false, false);
        ResetButtonStatus();
        OnPointerClickEvent.RemoveAllListeners();
    }

    private static IEnumerable<Wait> Play(LevelSet levelSet, BaseLevel level)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(Navigation.BehindTransition(Load(levelSet, level)));
    }

    private static IEnumerable<Wait> Load(LevelSet levelSet, BaseLevel level)
    {
        Tavo.Require<LevelService>().LoadLevelByIDs(levelSet.LevelSetID, level.LevelID);
        Tavo.Require<MenuService>().Show<GamePlayMenu>();
        yield return Wait.Seconds(0.25f);
    }

    private void ShowStatus(bool isCompleted, bool isCurrent)
    {
        // Completed wins over current: a tile that is both gets the completed sprite and its
        // number. One that is only current shows neither number nor lock.
        backgroundImage.Sprite = isCompleted ? completedLevelSprite
            : isCurrent ? currentLevelSprite
            : lockedLevelSprite;
        completeImage.SceneObject.SetActive(isCompleted);
        levelText.SceneObject.SetActive(isCompleted);
        lockedImage.SceneObject.SetActive(!isCompleted && !isCurrent);
    }
}
