/*
 * Checks the home screens: the cards of the level sets, the grid of levels, the three pages with
 * their tabs, and the start that goes straight into a saved level. Each test drives a ScreensRun
 * with taps, drags or raw input and then reads the names on show, the labels or the panels
 * themselves. Page 0 is the store, page 1 the home page with the cards, and page 2 the settings. A
 * card leads to the grid and a tile to the level, and Back retraces those steps one at a time.
 */
using TavoGames;
using TavoGames.MenuSystem;
using TavoGames.MusicSystem;

namespace Quillmere.Tests.Levels;

public sealed class HomeScreenTests
{
    [Fact]
    public void OnlyOpenSetsAndReachedLevelsLetThePlayerIn()
    {
        using var game = new ScreensRun();
        Assert.Equal("Home Page1", game.Showing);
        // Superset takes the expected texts first and passes when the screen holds at least these,
        // so other labels do no harm.
        Assert.Superset(new HashSet<string> { "Set A | 0/3", "Set B", "Unlock: 2" }, game.Texts.ToHashSet());

        // Card 1 is set B, which still waits for two completed levels, so the tap must change
        // nothing.
        game.Tap("Level Set Card", 1);
        Assert.Equal("Home Page1", game.Showing);

        game.Complete("a1");
        // With only a1 complete, a2 is the furthest level reached. Tile 2 is a3, so the player
        // stays in the grid.
        game.Enter(tile: 2);
        Assert.Equal("Home LevelSelection", game.Showing);
        Assert.Equal(["1"], game.Texts.Intersect(["1", "2", "3"]));

        game.Hammer("Level Tile", times: 2, index: 1);
        Assert.Equal(("GamePlay", "a2"), (game.Showing, Assert.Single(game.Alive)));

        game.Tap("Back");
        Assert.Equal(("Home LevelSelection", 0), (game.Showing, game.Alive.Count));
        // The grid has been shown twice by now and must still hold one tile for each of the three
        // levels, with none left over from the first time.
        Assert.Equal(3, Scenes.FindAll<LevelSelectionButton>().Count);

        game.Tap("Back");
        Assert.Equal("Home Page1", game.Showing);
        Assert.Contains("Set A | 1/3", game.Texts);
    }

    [Fact]
    public void TwoFingersThatTapALevelTileInOneFrameLoadItOnce()
    {
        using var game = new ScreensRun();
        game.Tap("Level Set Card");
        var tile = game.Spot("Level Tile");

        // Both fingers go down and up in the queue before the game takes another step, so neither
        // press can see what the other has caused.
        for (var finger = 0; finger < 2; finger++)
        {
            game.Host.Run.Input.Enqueue(new InputEvent.FingerDown(finger, tile));
            game.Host.Run.Input.Enqueue(new InputEvent.FingerUp(finger));
        }

        game.Host.StepSeconds(3);

        Assert.Equal(("GamePlay", "a1"), (game.Showing, Assert.Single(game.Alive)));
        // The log tells what the surviving level cannot: a second load that failed or replaced the
        // first would add another message.
        Assert.Equal(["Level loading succeeded!"], game.Host.Logged.Select(entry => entry.Message).Where(
            message => message.StartsWith("Level loading", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheListScrollsToTheNewestOpenSetAndIsThenThePlayersAgain()
    {
        using var game = new ScreensRun(string.Join(" | ", "ABCDEFGH".Select(set => $"{set}: {set}1")));
        // G is the seventh of eight sets, hence index 6 below. Returning from the grid must bring
        // its card into reach.
        game.Levels.UnlockLevelSet("G");

        game.Tap("Level Set Card");
        game.Tap("Back");

        var card = Scenes.FindAll<LevelSetPanel>()[6];
        // The hit test at the card's centre proves that it can really be touched there, not merely
        // that it exists in the list.
        Assert.True(Pointers.HitTest(UiCanvas.ScreenCenterOf(card.RectTransform))?.Transform.IsWithin(card.Transform));

        var list = game.Panel<HomePage>().scrollRect;
        var before = list.VerticalNormalizedPosition;
        game.Host.Drag(new(270, 300), new(270, 100));
        // A drag has to move the list by more than a tenth of its range, which it could not if the
        // automatic scroll still held it in place.
        Assert.True(list.VerticalNormalizedPosition > before + 0.1f);
    }

    /// <summary>
    /// With A to F as cards 0 to 5, the first row starts at the top, so A comes alone and five
    /// follow. In the second row F is the newest: A to D are there together, then E and F come in.
    /// </summary>
    [Theory]
    [InlineData("Next", "BC", 1)]
    [InlineData("Back", "BCDEF", 4)]
    public void TheCardsComeInOneByOneFromTheTopOrFromJustAboveTheNewestSet(string way, string unlocked, int atOnce)
    {
        using var game = new ScreensRun(string.Join(" | ", "ABCDEF".Select(set => $"{set}: {set}1")));
        foreach (var set in unlocked)
        {
            game.Levels.UnlockLevelSet(set.ToString());
        }

        // The end of a set leads home from the top; the grid's back button leads to the newest set.
        if (way == "Next")
        {
            game.Enter();
            game.Finish();
        }
        else
        {
            game.Tap("Level Set Card");
        }

        // The host's own tap is used because ScreensRun.Tap would let 1.2 seconds pass, and the
        // first cards would have appeared before anyone watched.
        game.Host.Tap(game.Spot(way));
        var cards = Scenes.FindAll<LevelSetPanel>();
        var shown = new float?[cards.Count];
        game.Host.StepUntil(() =>
        {
            for (var i = 0; i < cards.Count; i++)
            {
                // The first time a card is seen is kept, and later frames leave it alone. The loop
                // ends when each card has its time.
                shown[i] ??= cards[i].IsVisible ? Clock.Time : null;
            }

            return Array.TrueForAll(shown, time => time is not null);
        });

        var first = shown[0]!.Value;
        // Cards that appear in the same frame read the same clock value, so exact equality is
        // enough to count them.
        Assert.Equal(atOnce, shown.Count(time => time == first));
        // Skipping the opening group leaves the cards that follow singly, and each is paired with
        // its successor: four gaps in the first row, one in the second.
        var gaps = shown.Skip(atOnce).Zip(shown.Skip(atOnce + 1), (before, after) => after - before);
        Assert.All(gaps, gap => Assert.InRange(gap!.Value, 0.12f, 0.2f));
    }

    [Fact]
    public void TabsAndSwipesTurnThePagesAndTheStorePaysForAClip()
    {
        using var game = new ScreensRun();
        game.Host.Drag(new(60, 500), new(480, 500));
        game.Host.StepSeconds(1.2f);
        Assert.Equal("Home Page0", game.Showing);
        // The scales follow the order of the tabs, so only the first, the store's, is marked as
        // active.
        Assert.Equal([1, 0, 0], Scenes.FindAll<HomePanelButton>().Select(tab => tab.activeState.LocalScale.Y));

        game.Tap("Watch");
        game.Host.StepSeconds(6);
        Assert.Equal(25, game.Hints.Currency);
        Assert.Contains("25", game.Texts);

        game.Tap("Settings Tab");
        Assert.Equal("Home Page2", game.Showing);
    }

    [Fact]
    public void TheTabsFollowThePagesOnlyWhileThePagerShows()
    {
        using var game = new ScreensRun();
        var pager = game.Panel<HomePanel>();
        game.Enter();
        // The pager is turned while a level covers it. CurrentPage must keep the home page, and
        // once the pager shows again it must agree with the page on show.
        pager.horizontalScrollSnap.GoToPage(HomePanel.StorePageIndex);
        game.Host.StepSeconds(1.2f);
        Assert.Equal(HomePanel.HomePageIndex, pager.CurrentPage);

        game.Tap("Back");
        game.Tap("Back");
        game.Tap("Settings Tab");
        Assert.Equal(("Home Page2", 2), (game.Showing, pager.CurrentPage));
    }

    [Fact]
    public void ASwitchFlippedInALevelShowsSoOnTheSettingsPage()
    {
        using var game = new ScreensRun();
        game.Enter();
        game.Tap("Settings");
        game.Tap("Music");
        game.Tap("Close");
        game.Tap("Counter Button");

        Assert.False(Tavo.Require<MusicService>().IsMusicEnabled);
        var off = game.Panel<SettingsPage>().SceneObject.GetAllInChildren<Label>().Where(label => label.Text == "OFF");
        // There are three switches, and the label of each is found whether visible or not. Only
        // the second one's OFF may be opaque, so the other two still read as on.
        Assert.Equal([0, 1, 0], off.Select(label => label.Color.A));
    }

    [Theory]
    [InlineData("A: a1 a2", "GamePlay", "a2")]
    [InlineData("A: a1 a3", "Home Page1", "")]
    public void FastPlayOpensTheSavedLevelIfItIsStillThere(string catalogue, string screen, string level)
    {
        using var folder = new TempFolder();
        // The first run is disposed before the second starts, and both use one folder, through
        // which the saved a2 is handed on. The second row's catalogue no longer has a2, so the
        // game must open at home.
        using (var first = new ScreensRun(dataFolder: folder.Path))
        {
            first.Open("a2");
            first.Host.Run.SetPaused(true);
        }

        using var game = new ScreensRun(catalogue, """{ "IsFastPlay": true }""", folder.Path);

        Assert.Equal((screen, level), (game.Showing, string.Concat(game.Alive)));
    }
}
