/*
 * Shows one level set on a pooled card and reacts to its click. Init stores the set and calls
 * Refresh, which writes the texts, switches the parts on or off by status and binds the click to
 * one of two handlers. A playable set leads to LevelSelectionPanel, while a locked one only
 * rattles the status image. OnDespawn clears the card before it goes to another set.
 */
using TavoGames.ButtonSystem;
using TavoGames.LevelSystem;
using TavoGames.PanelSystem;

namespace TavoGames.MenuSystem;

/// <summary>The card of one level set: open, completed or locked. An open one leads to its level grid.</summary>
public sealed class LevelSetPanel : BasePanel, IPoolable
{
    public required Transform contentParent;
    public required Image levelSetCoverImage;
    public required SceneObject levelSetNameAndStatusTextParent;
    public required Label levelSetNameAndStatusText;
    public required Image levelSetNameAndStatusTextBackgroundImage;
    public required SceneObject levelSetNameTextParent;
    public required Label levelSetNameText;
    public required SceneObject levelSetStatusTextParent;
    public required Label levelSetStatusText;
    public required SceneObject levelSetUnlockTextParent;
    public required Label levelSetUnlockText;
    public required Image levelSetStatusImage;
    public required DefaultButton levelSetButton;
    public required Image levelSetOverlayImage;
    public Color levelSetCompleteOverlayColor;
    public Color levelSetLockedOverlayColor;
    public Sprite? completeSprite;
    public Sprite? lockedSprite;

    /// <summary>
    /// Blocks a second click while the panels change; each Refresh with a level set clears it.
    /// </summary>
    private bool isClicked;

    public LevelSet? LevelSet { get; private set; }

    public void Init(LevelSet levelSet)
    {
        SetLevelSet(levelSet);
        Refresh();
    }

    public void SetLevelSet(LevelSet? levelSet) => LevelSet = levelSet;

    /// <summary>
    /// Without a level set it logs and leaves the card as it stands, so PreAppear can call it on an
    /// empty card.
    /// </summary>
    public void Refresh()
    {
        if (LevelSet is not { } levelSet)
        {
            Log.Info("Level set is null!");
            return;
        }

        SetLevelSetInfo(levelSet);
        SetLevelSetStatus(levelSet);
        SetLevelSetButtonListener(levelSet);
    }

    public void OnCanPlayLevelSet()
    {
        if (isClicked)
        {
            return;
        }

        isClicked = true;
        var panels = Tavo.Require<PanelService>();
        panels.Hide<HomePanel>();
        // The set is handed over before Show, so the panel already has it when it starts to
        // appear.
        panels.Get<LevelSelectionPanel>()?.SetLevelSet(LevelSet);
        panels.Show<LevelSelectionPanel>();
    }

    public void OnCantPlayLevelSet()
    {
        Log.Info("Can't play level set!");
        levelSetStatusImage.Rattle();
    }

    public void OnSpawn() { }

    /// <summary>
    /// Undoes what the last set left on the card; Init fills it again after the next spawn.
    /// </summary>
    public void OnDespawn()
    {
        LevelSet = null;
        levelSetCoverImage.Sprite = null;
        levelSetNameAndStatusTextBackgroundImage.Color = Color.White;
        levelSetNameAndStatusTextParent.SetActive(false);
        levelSetStatusImage.SceneObject.SetActive(false);
        levelSetStatusTextParent.SetActive(false);
        levelSetUnlockTextParent.SetActive(false);
        levelSetNameAndStatusText.Text = levelSetUnlockText.Text = levelSetNameText.Text = "";
        // Drops the old handler, so a click cannot reach it while the card holds no set.
        levelSetButton.OnPointerClickEvent.RemoveAllListeners();
    }

    protected override void PreAppear() => Refresh();

    private void SetLevelSetButtonListener(LevelSet levelSet)
    {
        isClicked = false;
        // The handler is chosen now, not at the click: a set that unlocks later keeps the rattle
        // until the next Refresh.
        levelSetButton.Rebind(contentParent, levelSet.IsLocked ? OnCantPlayLevelSet : OnCanPlayLevelSet);
    }

    private void SetLevelSetInfo(LevelSet levelSet)
    {
        // With 3 of 10 levels done this is "3/10", used both after the name on an open card and
        // alone on a completed one.
        var progress = $"{levelSet.CompletedLevelsCount}/{levelSet.TotalLevelsCount}";
        levelSetCoverImage.Sprite = levelSet.LevelSetCoverSprite;
        levelSetNameAndStatusTextBackgroundImage.Color = levelSet.LevelSetNameBackgroundColor;
        levelSetNameAndStatusText.Text = $"{levelSet.LevelSetName} | {progress}";
        levelSetNameText.Text = levelSet.LevelSetName;
        levelSetStatusText.Text = progress;
        levelSetUnlockText.Text = $"Unlock: {levelSet.LevelsRequiredToUnlock}";
    }

    private void SetLevelSetStatus(LevelSet levelSet)
    {
        var isCompleted = levelSet.IsCompleted;
        // Completed wins over locked, so at most one of the two is true. An open set shows name
        // and progress in one text; a completed one shows them apart; a locked one shows its name
        // and the unlock requirement.
        var isLocked = !isCompleted && levelSet.IsLocked;
        var isMarked = isCompleted || isLocked;
        levelSetNameAndStatusTextParent.SetActive(!isMarked);
        levelSetNameTextParent.SetActive(isMarked);
        levelSetStatusTextParent.SetActive(isCompleted);
        levelSetUnlockTextParent.SetActive(isLocked);
        levelSetOverlayImage.SceneObject.SetActive(isMarked);
        // An open set also gets the locked colour and sprite, but their objects are inactive then,
        // so neither is seen.
        levelSetOverlayImage.Color = isCompleted ? levelSetCompleteOverlayColor : levelSetLockedOverlayColor;
        levelSetStatusImage.SceneObject.SetActive(isMarked);
        levelSetStatusImage.Sprite = isCompleted ? completeSprite : lockedSprite;
    }
}
