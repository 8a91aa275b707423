/*
 * Puts together the home menu out of two panels that share one safe area: a pager with three
 * pages, and the level grid. Build creates the screen, lets AddPager and LevelGrid.Build make the
 * panels, and hands both to HomeMenu, which is tied to the Ready state. The pager in turn gives
 * HomePanel its pages and its tabs. Rewards from the store page run from the rewarded button to
 * the page, and the answer goes back to the ClipOffer.
 */
using TavoGames.ButtonSystem;
using TavoGames.GameSystem;
using TavoGames.MenuSystem;

namespace Quillmere.Content;

/// <summary>The home menu: a pager of the store, the level sets and the settings, and the level grid.</summary>
internal static class HomeScreen
{
    private const float TabBarHeight = 184;

    public static void Build(SceneObject parent)
    {
        // It leaves quickly, so that it has put its two panels away before the player can come back to one.
        var root = parent.AddScreen("Home Menu", fadeOut: 0.05f);
        var area = root.AddSafeArea();
        // The initializers run in order, so the pager is created before the level grid and stands
        // before it among the children of the safe area.
        root.Add(new HomeMenu
        {
            gameState = GameState.Ready,
            controlChildPanels = false,
            homePanel = AddPager(area),
            levelSelectionPanel = LevelGrid.Build(area),
        });
    }

    private static HomePanel AddPager(SceneObject parent)
    {
        var root = parent.AddScreen("Home Panel");
        // The insets equal the heights of the two bars, so the pages fill just the space between
        // them.
        var pages = root.AddRect("Pages").Inset(top: ScreenParts.TopBarHeight, bottom: TabBarHeight);
        AddStorePage(pages);
        AddHomePage(pages);
        AddSettingsPage(pages);
        root.AddTopBar().AddLabel("Quillmere", TextStyles.Title.AlignedLeft(), name: "Title")
            .Inset(left: 28, right: 320);

        // HomePanel gets only the parents of the pages and of the tabs. Both are filled in the
        // order store, home, settings, so keep the two orders alike when adding or moving a page.
        var tabs = root.AddChild("Tabs", new RectTransform().DockBottom(TabBarHeight));
        tabs.Add(new Image { Color = Palette.White });
        tabs.Add(new Row { StretchItems = true, Padding = Padding.Symmetric(sides: 16, ends: 0) });
        // The edge line is a child of the row but must not take a tab's share of the width, hence
        // Floating.
        tabs.AddChild("Edge", new RectTransform().DockTop(Surfaces.OutlineWidth)).Floating()
            .Add(new Image { Color = Palette.Ink });
        AddTab(tabs, "Store");
        // The middle tab shows the riddle sets: a word that says so, where "Play" would promise a start.
        AddTab(tabs, "Play", title: "Riddles");
        AddTab(tabs, "Settings");

        return root.Add(new HomePanel
        {
            horizontalScrollSnap = pages.Add<PagingView>(),
            pagesParentTransform = pages.Transform,
            buttonsParentTransform = tabs.Transform,
        });
    }

    private static void AddTab(SceneObject tabs, string page, string? title = null)
    {
        title ??= page;
        var tab = tabs.AddRect($"{page} Tab").Flexible();
        tab.Add<HitArea>();
        var resting = tab.AddLabel(title, TextStyles.Caption with { Size = 52 }, name: "Resting");
        // The raised card is as tall as the bar, 184, and stands on its bottom pivot 36 up. It
        // therefore reaches from 36 to 220 and sticks out 36 above the bar.
        var raised = tab.AddCard("Raised", Palette.Plum, 324, 184, radius: 44).At(Anchor.Bottom, 0, 36);
        raised.RectTransform.Pivot = Anchor.Bottom;
        raised.AddLabel(title, TextStyles.Button, Palette.White);
        tab.Add(new HomePanelButton { activeState = raised.Transform, inActiveState = resting.Transform });
    }

    private static void AddHomePage(SceneObject pages)
    {
        var page = pages.AddRect("Home Page");
        var list = page.AddScrollList("Level Sets", new Column { Spacing = 60, Padding = new(Top: 24, Bottom: 100) });
        var home = page.Add(new HomePage
        {
            scrollRect = list,
            contentTransform = list.Content,
            levelSetPanelPrefab = LevelSetCard.Template,
        });
        // The card needs the page as well as the list: on each OnAppearStarted it decides anew
        // whether to show, and moves itself behind the set cards.
        Ending.AddCard(list.Content.SceneObject, home);
    }

    private static void AddStorePage(SceneObject pages)
    {
        var page = pages.AddRect("Store Page").Add<StorePage>();
        var sheet = AddSheet(page.SceneObject, "stall", pictureHeight: 620);
        sheet.AddLabel("Fresh ideas!", TextStyles.Heading);
        // The number follows HintCurrency.Reward, but the words about one more hint are fixed and
        // hold only while a hint costs no more than that.
        var offer = ClipOffer.AddTo(
            sheet, $"A short clip earns you {HintCurrency.Reward} bulbs:\nenough for one more hint.");
        // Sits on the same object as the ClipOffer, which notes at pointer down whether a clip was
        // ready. Bulbs are added only on the completed event; Answer merely picks the sound and
        // the text.
        var watch = offer.Button.Add(new StorePageRewardedButton { rewardedPlacementId = "storepage_rewarded" });
        watch.OnRewardedCompletedEvent.Wire(() => page.AddHints(HintCurrency.Reward));
        watch.OnRewardedAnswered += offer.Answer;
    }

    private static void AddSettingsPage(SceneObject pages)
    {
        var page = pages.AddRect("Settings Page").Add<SettingsPage>();
        SettingSwitches.AddTo(AddSheet(page.SceneObject, "music-room", pictureHeight: 460), page);
    }

    /// <summary>Fills a page with a picture over a white card, and returns the card, which is a column.</summary>
    private static SceneObject AddSheet(SceneObject page, string picture, float pictureHeight)
    {
        page.Add(new Column { Spacing = 60, Padding = new(Bottom: 48) });
        page.AddPictureCard("Picture", ScreenParts.Picture(picture), height: pictureHeight);
        var sheet = page.AddCard("Sheet", Palette.White, radius: 56);
        // FitHeight lets the card grow with whatever the caller adds to the returned column.
        sheet.Add(new Column { Spacing = 40, Padding = new(48, 60, 48, 76), FitHeight = true });
        return sheet;
    }
}
