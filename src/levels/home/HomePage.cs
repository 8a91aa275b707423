/*
 * Builds one card per level set and stages how the cards come in. CRInitialize waits for
 * LevelService, spawns the cards, hides them and plans a full entrance. On each appearance
 * PreAppear refreshes the cards, then CRAppearProgress sets the scroll position, shows the cards,
 * may scroll to the newest open set, and clears the three flags. PostDisappear hides the cards
 * again, ready for the next entrance.
 */
using TavoGames.LevelSystem;
using TavoGames.PanelSystem;

namespace TavoGames.MenuSystem;

/// <summary>The list of level-set cards, which come in one by one while it scrolls to the newest open set.</summary>
public sealed class HomePage : BasePanel
{
    public required ScrollView scrollRect;
    public required Transform contentTransform;
    public required Template<LevelSetPanel> levelSetPanelPrefab;
    public float levelSetPanelAppearInterval = 0.15f;

    /// <summary>
    /// In the order of LevelService.LevelSets, which is also the order in which the cards come in.
    /// </summary>
    private readonly List<LevelSetPanel> levelSetPanelHandlers = [];

    // These three hold for the next appearance only.
    public bool WillAnimate { get; set; } = true;
    public bool WillScroll { get; set; } = true;
    public bool WillStartFromTop { get; set; } = true;

    private LevelService levelService => field ??= Tavo.Require<LevelService>();

    /// <summary>Makes the next appearance animate and scroll.</summary>
    public void PlanEntrance(bool fromTop) => (WillAnimate, WillScroll, WillStartFromTop) = (true, true, fromTop);

    /// <summary>
    /// Adds to the list without clearing it, so a second call would double the cards.
    /// </summary>
    public void CreateLevelSetPanels()
    {
        foreach (var levelSet in levelService.LevelSets)
        {
            var card = Pool.Spawn(levelSetPanelPrefab, contentTransform);
            card.Init(levelSet);
            levelSetPanelHandlers.Add(card);
        }
    }

    public void RefreshLevelSetPanels() => levelSetPanelHandlers.ForEach(card => card.Refresh());

    public void HideAllLevelSets() => levelSetPanelHandlers.ForEach(card => card.Disappear(0, 0));

    public void ShowLevelSetPanelsInstant() => levelSetPanelHandlers.ForEach(card => card.Appear(0, 0));

    /// <summary>
    /// Null when the index is -1, which the methods that take a card accept and ignore.
    /// </summary>
    public LevelSetPanel? GetLastUnlockedLevelSetPanel() =>
        levelSetPanelHandlers.ElementAtOrDefault(GetLastUnlockedLevelSetPanelIndex());

    /// <summary>
    /// Gives -1 when no set is unlocked, and also while the cards have not been created.
    /// </summary>
    public int GetLastUnlockedLevelSetPanelIndex() => levelService.GetLastUnlockedLevelSet() is { } newest
        ? levelSetPanelHandlers.FindIndex(card => card.LevelSet == newest)
        : -1;

    public void SetPositionAtLevelSetPanel(LevelSetPanel? card)
    {
        if (card is not null)
        {
            scrollRect.VerticalNormalizedPosition = PositionOf(card);
        }
    }

    public void ScrollToLevelSetPanel(LevelSetPanel? card)
    {
        if (card is null)
        {
            return;
        }

        var (list, end) = (scrollRect, PositionOf(card));
        // Being speed-based, 0.5 is a rate and not a duration: going from 1 to 0.5 takes one
        // second. Vertical scrolling by the player is off meanwhile, so that a drag does not work
        // against the tween.
        Tweens.To(list, () => list.VerticalNormalizedPosition, y => list.VerticalNormalizedPosition = y, end, 0.5f)
            .SetSpeedBased()
            .SetEase(Ease.InOutBack)
            .OnStart(() => list.Vertical = false)
            .OnComplete(() => list.Vertical = true);
    }

    protected override void Initialize() => StartSequence(CRInitialize());

    protected override void PreAppear() => RefreshLevelSetPanels();

    protected override IEnumerable<Wait> CRAppearProgress()
    {
        yield return Wait.EndOfFrame;
        var newestIndex = GetLastUnlockedLevelSetPanelIndex();
        var newest = levelSetPanelHandlers.ElementAtOrDefault(newestIndex);
        SetPositionAtLevelSetPanel(WillStartFromTop ? levelSetPanelHandlers.FirstOrDefault() : newest);
        if (WillAnimate)
        {
            // Cards up to the given index appear at once and the rest follow one by one. From the
            // top, only card 0 is immediate; otherwise, with the newest set at index 5, cards 0 to
            // 3 are, and 4 onwards are animated. The sequence is not waited for, so the scroll
            // below runs alongside it.
            StartSequence(CRShowLevelSetPanels(levelSetPanelAppearInterval, WillStartFromTop ? 0 : newestIndex - 2));
        }
        else
        {
            ShowLevelSetPanelsInstant();
        }

        if (WillScroll)
        {
            ScrollToLevelSetPanel(newest);
        }

        // The sequence already has its arguments, so clearing is harmless to it. Without a new
        // PlanEntrance, the next appearance shows all cards at once, placed at the newest open
        // set.
        WillAnimate = WillScroll = WillStartFromTop = false;
    }

    protected override void PostDisappear() => HideAllLevelSets();

    private float PositionOf(LevelSetPanel card) => scrollRect.GetScrollToCenter(card.RectTransform).Y;

    private IEnumerable<Wait> CRInitialize()
    {
        yield return Wait.EndOfFrame;
        // The level sets are read right after this, so the service has to be ready first.
        yield return Wait.Until(() => levelService.IsReady);
        CreateLevelSetPanels();
        yield return Wait.EndOfFrame;
        HideAllLevelSets();
        PlanEntrance(fromTop: true);
    }

    private IEnumerable<Wait> CRShowLevelSetPanels(float appearInterval, int animationStartIndex)
    {
        yield return Wait.EndOfFrame;
        foreach (var (index, card) in levelSetPanelHandlers.Index())
        {
            if (index <= animationStartIndex)
            {
                // No wait follows, so all the immediate cards appear in the same step.
                card.Appear(0, 0);
            }
            else
            {
                card.Appear();
                yield return Wait.Seconds(appearInterval);
            }
        }
    }
}
