/*
 * Plays eight levels of the first set at a steady pace and counts the interstitials in the
 * journal. Each round waits for its own level, solves it and moves on with Next.
 */
using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.MenuSystem;
using TavoGames.PopupSystem;

namespace Quillmere.Tests.Content;

public class ShippedPacingTests
{
    // A player who spends half a minute on each riddle meets an interstitial about once in four wins.
    [Fact]
    public void APlayerAtANormalPaceMeetsAnInterstitialAboutOnceInFourLevels()
    {
        using var game = TestGame.Boot();
        var set = game.Levels.LevelSets[0];
        game.Click("Level Set Card");
        game.WaitFor<LevelSelectionPanel>();
        game.Click("Level Tile");

        foreach (var level in set.Levels.Take(8))
        {
            game.BrushAsideUntil(() => Scenes.Find<Stage>() is { IsOver: false } stage && stage.Handler.Level == level);
            game.WaitForLevel();
            game.Wait(25);
            Solution.Of(level.LevelID).Solve(game);
            game.WaitFor<GameWonMenu>();
            game.Wait(1.5f);
            // An ad or popup may lie over the won screen, so both are cleared before Next is
            // pressed.
            game.BrushAsideUntil(() => game.FindButton("Next") is not null && Scenes.Find<BasePopup>() is null);
            game.Click("Next");
        }

        game.Wait(3);

        var shown = game.Host.JournalText.Split('\n')
            .Count(line => line.Contains("\"firebase\"") && line.Contains("\"interstitial_shown\""));
        // Eight wins at one interstitial in four make two.
        Assert.Equal(2, shown);
    }
}
