using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

/// <summary>How the levels of the wedding set answer moves beyond their solutions and blunders.</summary>
public class HappilyEverAfterTests
{
    [Theory]
    [InlineData("bring-the-ring-to-the-bride", "ring", "Left", -1)]
    [InlineData("bring-the-ring-to-the-bride", "ring", "Right", 1)]
    [InlineData("bring-the-ring-to-the-bride", "ring", "Hop", 0)]
    [InlineData("cross-the-vault", "quill", "Left", 1)]
    [InlineData("cross-the-vault", "quill", "Right", 0)]
    [InlineData("get-quill-out-of-the-museum", "quill", "Left", -1)]
    [InlineData("get-quill-out-of-the-museum", "quill", "Right", 1)]
    public void AMereTapOnAnArrowShowsWhatItDoesAndAHoldDoesItAtOnce(
        string level, string body, string arrow, int way, string? first = null)
    {
        using var game = TestGame.BootInto(level);
        if (first is not null)
        {
            game.Hold(first, seconds: 0.6f);
        }

        var start = game.Stage[body].Position;

        game.Tap(arrow);
        var tapped = game.Stage[body].Position - start;

        game.Wait(1);
        start = game.Stage[body].Position;
        game.Press(arrow);
        game.Wait(0.2f);
        var held = game.Stage[body].Position - start;
        game.Release();

        foreach (var moved in (Vector2[])[tapped, held])
        {
            if (way == 0)
            {
                Assert.True(moved.Y > 0.3f, $"{arrow} hopped only {moved.Y} up.");
            }
            else
            {
                Assert.True(moved.X * way > 0.1f, $"{arrow} went {moved.X} across.");
            }
        }
    }

    [Theory]
    [InlineData("find-quill-a-match", "needle")]
    [InlineData("seat-the-couples", "work-together")]
    [InlineData("save-a-quarter-for-the-band", "what-is-left")]
    public void TheOldObviousAnswerGetsItsJokeAndPlayGoesOn(string level, string joke)
    {
        using var game = TestGame.BootInto(level);

        Solution.Of(level).Blunder(game);
        Assert.True(game.Stage[joke].IsActiveSelf);
        Assert.False(game.Stage.IsOver);

        game.Wait(4);
        Solution.Of(level).Solve(game);
        game.WaitUntil(() => game.IsWon, seconds: 3);
    }

    [Fact]
    public void APostThatHasBeenCheeredStillAnswersATap()
    {
        using var game = TestGame.BootInto("cheer-up-the-whole-feed");
        game.Stroke("heart", "post-3", (500, 1000));
        Assert.False(game.Stage["post-3"].Require<Collider>().Enabled);
        game.Wait(4);

        game.Tap("post-3");

        Assert.True(game.Stage["out-of-likes"].IsActiveSelf);
    }
}
