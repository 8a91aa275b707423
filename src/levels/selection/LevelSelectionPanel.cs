/*
 * Fills a grid with one pooled tile per level of the chosen set, and leads back to the home page.
 * Each opening settles the set, returns the old tiles to the pool, starts a sequence that updates
 * the header, and spawns new tiles. The set stays stored between openings, so the current set is
 * looked up only while none is stored.
 */
using TavoGames.Framework;
using TavoGames.LevelSystem;
using TavoGames.PanelSystem;

namespace TavoGames.MenuSystem;

/// <summary>The grid of one set's levels, under the set's cover.</summary>
public sealed class LevelSelectionPanel : BasePanel
{
    public required ScrollView scrollRect;
    public required Transform contentTransform;
    public required Image levelSetCoverImage;
    public required Image levelSetNameBackground;
    public required Label levelSetNameText;
    public required Template<LevelSelectionButton> levelSelectionButtonPrefab;

    private readonly List<LevelSelectionButton> levelSelectionButtons = [];
    private LevelSet? levelSet;

    /// <summary>Chooses the set for this and every later opening.</summary>
    public void SetLevelSet(LevelSet? levelSet) => this.levelSet = levelSet;

    public void ResetMenu()
    {
        levelSelectionButtons.ForEach(button => Pool.Despawn(button.SceneObject));
        levelSelectionButtons.Clear();
    }

    public void SetLevelSetInfo()
    {
        if (ShownSet() is { } shown)
        {
            StartSequence(CRSetLevelSetInfo(shown));
        }
    }

    public void CreateLevelSelectionButtons()
    {
        if (ShownSet() is not { } shown)
        {
            return;
        }

        // This is null when the set has no next level. With three levels and the second one next,
        // the tiles are numbered 1, 2 and 3, and only the second gets isNext.
        var nextId = shown.GetNextLevelToPlay()?.LevelID;
        foreach (var (index, level) in shown.Levels.Index())
        {
            var button = Pool.Spawn(levelSelectionButtonPrefab, contentTransform);
            // A tile from the pool may still hold an earlier place among its siblings, so this
            // keeps the grid in level order.
            button.Transform.SetAsLastSibling();
            button.Init(shown, level, index + 1, level.LevelID == nextId);
            levelSelectionButtons.Add(button);
        }
    }

    public void OnBackButtonPressed() => Navigation.AfterInterstitial(
        TavoFramework.Settings.HasAdOnLevelSelectionMenuBackButton, "levelselectionmenu_backbutton", ReturnToHomePage);

    protected override void PreAppear()
    {
        levelSet ??= Tavo.Require<LevelService>().GetCurrentLevelSet();
        ResetMenu();
        SetLevelSetInfo();
        CreateLevelSelectionButtons();
    }

    private LevelSet? ShownSet()
    {
        if (levelSet is null)
        {
            Log.Info("Level set is null!");
        }

        return levelSet;
    }

    private IEnumerable<Wait> CRSetLevelSetInfo(LevelSet shown)
    {
        yield return Wait.EndOfFrame;
        levelSetCoverImage.Sprite = shown.LevelSetCoverSprite;
        levelSetNameBackground.Color = shown.LevelSetNameBackgroundColor;
        levelSetNameText.Text = shown.LevelSetName;
        // The rebuild comes a frame after the name is set, so that the plate is laid out for the
        // new text.
        yield return Wait.EndOfFrame;
        Layout.Rebuild(levelSetNameBackground.Transform);
    }

    private void ReturnToHomePage()
    {
        // The player has left while a slow advertisement was awaited.
        if (IsDisappearing || !IsVisible)
        {
            return;
        }

        var panels = Tavo.Require<PanelService>();
        Disappear();
        // The entrance is planned before the home panel is shown, so that the plan is in place by
        // then.
        panels.Get<HomePage>()?.PlanEntrance(fromTop: false);
        panels.Show<HomePanel>();
    }
}
