/*
 * Keeps the tab bar and the pager in step through a shared index: tab n opens page n. A click
 * calls GoToPage, the pager reports the change to OnPageChanged, and that stores CurrentPage and
 * resizes the tabs. CRInitialize collects the tabs first, because sizes, listeners and animation
 * all work from that list.
 */
using TavoGames.PanelSystem;

namespace TavoGames.MenuSystem;

/// <summary>The home screen's pages, side by side, with a tab for each.</summary>
public sealed class HomePanel : BasePanel
{
    public const int StorePageIndex = 0;
    public const int HomePageIndex = 1;

    public required PagingView horizontalScrollSnap;
    public Transform? pagesParentTransform;
    public Transform? buttonsParentTransform;
    public float activeButtonSizeModifier = 1.1f;

    private List<HomePanelButton> homePanelButtons = [];
    private float defaultButtonSize = 256;
    private float activeButtonSize = 256;
    private float inActiveButtonSize = 256;

    public int CurrentPage { get; set; } = HomePageIndex;

    private int buttonsCount => homePanelButtons.Count;

    /// <summary>
    /// Leaves CurrentPage alone; it changes when the pager reports back, so swipes and clicks take
    /// the same path.
    /// </summary>
    public void GoToPage(int pageIndex) => horizontalScrollSnap.GoToPage(pageIndex);

    public void OnPageChanged(int pageIndex)
    {
        CurrentPage = pageIndex;
        AnimateButtons();
    }

    public void AnimateButtons()
    {
        foreach (var (index, tab) in homePanelButtons.Index())
        {
            var isSelected = index == CurrentPage;
            var slot = tab.SceneObject.Require<LayoutElement>();
            var width = isSelected ? activeButtonSize : inActiveButtonSize;
            // Stops the resize still running from an earlier page change, so that two tweens do
            // not pull at the same width.
            Tweens.Kill(slot);
            Tweens.To(slot, () => slot.PreferredWidth, value => slot.PreferredWidth = value, width, 0.1f)
                .SetEase(Ease.InOutSine)
                .OnStart(isSelected ? tab.Enable : tab.Disable);
        }
    }

    /// <summary>The widths are wishes that add up to more than the screen; the tab bar keeps their ratio.</summary>
    public void CalculateButtonSizes()
    {
        // On a screen 1200 wide with 4 tabs and a modifier of 1.1, the default is 300, the active
        // tab 330 and the others 300 + 30 / 3 = 310. Math.Max prevents a division by zero with no
        // tabs here, and with a single tab in the last step.
        defaultButtonSize = App.Screen.Width / Math.Max(1, buttonsCount);
        activeButtonSize = activeButtonSizeModifier * defaultButtonSize;
        inActiveButtonSize = defaultButtonSize - (defaultButtonSize - activeButtonSize) / Math.Max(1, buttonsCount - 1);
    }

    public void AddButtonListeners()
    {
        foreach (var (index, tab) in homePanelButtons.Index())
        {
            // Clearing first lets this run again without a click firing twice. Each pass has its
            // own index, so each listener keeps the page of its tab.
            tab.OnPointerClickEvent.RemoveAllListeners();
            tab.OnPointerClickEvent.AddListener(() => GoToPage(index));
        }
    }

    protected override void Initialize() => StartSequence(CRInitialize());

    // The tabs follow the pages while the pager is shown.
    protected override void PreAppear()
    {
        // Removing before adding leaves one subscription even if the panel appears twice without
        // disappearing.
        horizontalScrollSnap.OnPageChanged.RemoveListener(OnPageChanged);
        horizontalScrollSnap.OnPageChanged.AddListener(OnPageChanged);
    }

    protected override void PostDisappear() => horizontalScrollSnap.OnPageChanged.RemoveListener(OnPageChanged);

    /// <summary>
    /// A child without a T is left out and does not use up an index. A null parent gives an empty
    /// list.
    /// </summary>
    private static List<T> ChildrenWith<T>(Transform? parent) where T : class =>
        [.. parent?.Children.ToArray().Select(child => child.SceneObject.Get<T>()).OfType<T>() ?? []];

    private IEnumerable<Wait> CRInitialize()
    {
        yield return Wait.EndOfFrame;
        homePanelButtons = ChildrenWith<HomePanelButton>(buttonsParentTransform);
        horizontalScrollSnap.StartingPage = CurrentPage;
        // A mismatch is only logged, and the set-up goes on.
        if (ChildrenWith<IPanel>(pagesParentTransform).Count != buttonsCount)
        {
            Log.Info("Page and button counts must be the same!");
        }

        // Must come before AnimateButtons, which reads the widths worked out here.
        CalculateButtonSizes();
        AddButtonListeners();
        AnimateButtons();
        horizontalScrollSnap.UpdateLayout();
    }
}
