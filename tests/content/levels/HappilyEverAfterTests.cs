using Quillmere.Content;
using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>How the levels of the wedding set answer moves beyond their solutions and blunders.</summary>
public class HappilyEverAfterTests
{
    [Theory]
    [InlineData("bring-the-ring-to-the-bride", "ring", "Left", -1)]
    [InlineData("bring-the-ring-to-the-bride", "ring", "Right", 1)]
    [InlineData("bring-the-ring-to-the-bride", "ring", "Hop", 0)]
    [InlineData("cross-the-vault", "quill", "Left", 1)]
    [InlineData("cross-the-vault", "quill", "Up", -1, "Left")] // Away from the wall first.
    [InlineData("cross-the-vault", "quill", "Right", 0)]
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
}
