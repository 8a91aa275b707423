/*
 * Checks that a level's winning moment can be watched before the won screen appears. Each case
 * hooks the win, solves the level with its stored solution, and samples the stage a set number of
 * seconds after the win. The sample is compared once the won screen has arrived.
 */
using Quillmere.Tools;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

/// <summary>A level's own reveal, and the line that ends it, are seen whole before the won screen covers them.</summary>
public class PayoffTests
{
    [Theory]
    [InlineData("make-the-glass-half-empty", "typical", 3.2f)]
    [InlineData("make-the-chef-cry", "crying-laughing", 3.2f)]
    [InlineData("who-is-all-ears", "listening", 3.2f)]
    [InlineData("fit-the-moon-in-the-jar", "lid-on", 2)]
    [InlineData("which-fuse-launches-the-rocket", "rocket-flame", 3)]
    [InlineData("give-the-plant-some-sun", "plant-blooming", 3)]
    [InlineData("who-is-under-all-that-mud", "clean-body", 3.2f)]
    [InlineData("one-of-these-beards-is-fake", "stamp", 2.7f)]
    [InlineData("crack-the-safe", "safe-open", 3)]
    [InlineData("seat-the-couples", "reunion", 3.2f)]
    [InlineData("cheer-up-the-whole-feed", "hearts", 3.2f)]
    [InlineData("get-them-both-to-the-altar", "hearts", 2.8f)]
    [InlineData("cross-the-vault", "no-fair", 2.8f)]
    [InlineData("what-will-they-grow-into", "duckling-grown", 1)]
    public void TheRevealIsSeenWholeBeforeTheWonScreen(string level, string reveal, float seconds)
    {
        using var game = TestGame.BootInto(level);
        (bool Shown, bool Covered)? then = null;
        // The hook has to be in place before the solving starts. If the menu comes up before the
        // delay has run, for example after 3 seconds in a 3.2 second case, the sample is still
        // null or shows the menu, and the comparison fails.
        game.Stage.OnWin(() => game.Stage.After(seconds, () =>
            then = (game.Stage[reveal].IsActiveSelf, game.Showing<GameWonMenu>() is not null)));

        Solution.Of(level).Solve(game);
        game.WaitFor<GameWonMenu>();

        Assert.Equal((true, false), then);
    }
}
