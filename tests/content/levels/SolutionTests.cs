/*
 * Runs each riddle in the catalogue through its stored solution and blunder. One test proves that
 * neither idling nor the blunder wins, one replays the level at two screen sizes, and one plays it
 * imprecisely and counts what is left afterwards.
 */
using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

/// <summary>Every level, played by its stored <see cref="Solution"/>.</summary>
public class SolutionTests
{
    public static TheoryData<string> Levels => [.. Catalogue.Riddles.Select(riddle => riddle.Id)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void OnlyTheSolutionWins(string level)
    {
        using var game = TestGame.BootInto(level);
        var solution = Solution.Of(level);

        game.Wait(20);
        Assert.False(game.IsWon, "Waiting won.");
        // Idling may have lost the level, so it is restarted before the next attempt.
        game.RetryIfFailed();

        solution.Blunder(game);
        game.Wait(2.5f);
        Assert.False(game.IsWon, "The blunder won.");
        game.RetryIfFailed();

        solution.Solve(game);
        game.WaitFor<GameWonMenu>();
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelStillPlaysAfterItsScreenHasShrunkOrGrown(string level)
    {
        using var game = TestGame.BootInto(level);
        foreach (var screen in (ScreenInfo[])[new(360, 640), new(1080, 2340)])
        {
            game.Host.Screen = screen;
            game.Wait(0.2f);
            Solution.Of(level).Solve(game);
            game.WaitFor<GameWonMenu>();
            // The win has ended the level, so it is opened afresh for the next screen size.
            game.OpenLevel(level);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ASloppyHandWinsOnUnevenFramesAndNothingOutlivesTheLevel(string level)
    {
        using var game = TestGame.BootInto(level);
        var stutter = new Random(1);
        // Frames last between about 8 and 33 milliseconds. The fixed seed repeats the same
        // sequence for each level.
        game.Host.FrameTime = () => float.Lerp(1f / 120, 1f / 30, stutter.NextSingle());
        game.Sloppiness = 4;
        game.Levels.UnloadCurrentLevel();
        game.Wait(3);
        // The baseline is taken with no level loaded and after the same 3 second wait as the final
        // count, so both are measured in like conditions.
        var before = Leftovers();

        game.OpenLevel(level);
        game.ShowAllHints();
        Solution.Of(level).Solve(game);
        game.WaitUntil(() => game.IsWon);
        game.Levels.UnloadCurrentLevel();
        game.Wait(3);

        Assert.Equal(before, Leftovers());

        static (int Tweens, int Listeners, int Bodies, int Colliders) Leftovers() =>
            (Tweens.Count, Touches.ListenerCount, Scenes.FindAll<Body>().Count, Scenes.FindAll<Collider>().Count);
    }
}
