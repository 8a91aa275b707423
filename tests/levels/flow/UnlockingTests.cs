/*
 * Checks when completing levels unlocks the next set, and when that is shown to the player. The
 * unlock share in the settings turns the size of a set into the number of completed levels needed,
 * so each test picks a catalogue and share whose thresholds are reached within a few wins. Unlocks
 * are read from the service's event, the analytics records and the popup.
 */
using System.Text.Json;
using TavoGames.PanelSystem;
using TavoGames.PopupSystem;

namespace Quillmere.Tests.Levels;

public sealed class UnlockingTests
{
    [Fact]
    public void EachWinOrSkipOpensAtMostOneEarnedSet()
    {
        using var run = new LevelRun("A: a1 a2 a3 a4 | B: b1 | C: c1", """{ "LevelSetUnlockMultiplier": 0.5 }""");
        var opened = new List<string>();
        run.Levels.OnLevelSetUnlocked += set => opened.Add(set.LevelSetID);

        run.Win("a1");
        // Set B needs 0.5 x 4 = 2 completed levels. Winning a1 again completes nothing new, so the
        // count stays at 1.
        run.Win("a1");
        Assert.Empty(opened);

        run.Win("a2");
        Assert.Equal(["B"], opened);

        // A skip completes its level too, and so opens a set just as a win does.
        run.Open("a3").SkipLevel();
        Assert.Equal(["B", "C"], opened);
        Assert.Equal(opened, run.Boot.Events("levelSet_unlocked").Select(sent => $"{sent?["levelSetId"]}"));
        Assert.DoesNotContain(run.Levels.LevelSets, set => set.IsLocked);
    }

    [Theory]
    [InlineData("a1", true, "Set B")]
    [InlineData("a1", false, null)]
    [InlineData("a2", true, null)]
    public void ANewSetIsPresentedUnlessThePlayerIsAboutToGoHome(string won, bool isWanted, string? presented)
    {
        using var run = new LevelRun(settings: JsonSerializer.Serialize(
            new { LevelSetUnlockMultiplier = 0.5, WillShowNewLevelSetUnlockedPopup = isWanted }));
        var popups = UiCanvas.AddScreen("Popups").SceneObject;
        popups.Add<PanelService>();
        popups.Add(new PopupService { PopupTemplates = [BarePopup()] });

        run.Win(won);

        // The unlock itself happens in all three cases. The setting and the level's position
        // decide only about the popup.
        Assert.False(run.Levels.LevelSets[1].IsLocked);
        Assert.Equal(presented, Scenes.Find<NewLevelSetUnlockedPopup>()?.levelSetNameText.Text);
    }

    /// <summary>
    /// Builds the smallest popup that can be presented, with the image and label fields filled. The
    /// test reads the set's name from the label.
    /// </summary>
    private static Template<NewLevelSetUnlockedPopup> BarePopup() =>
        new("New set", root => root.Add(new NewLevelSetUnlockedPopup
        {
            levelSetCoverImage = root.AddRect("Cover").Add<Image>(),
            levelSetNameBackgroundImage = root.AddRect("Plate").Add<Image>(),
            levelSetNameText = root.AddRect("Name").Add<Label>(),
        }))
        { RootTransform = () => new RectTransform() };
}
