/*
 * Tries arrows, drags, swipes and strokes in the wedding levels that are not their plain
 * solutions, and checks the joke, the movement or the win that follows. Theories take a level id
 * with the thing or line expected of it, and where the move differs from level to level it is
 * looked up in OldWinningMoves or IdleGestures by that id. Several tests blunder first and then
 * run the stored solution, which shows that a mistake leaves the level playable. One test boots
 * with a level order of its own, to see what coming last changes.
 */
using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

/// <summary>How the levels of the wedding set answer moves beyond their solutions and blunders.</summary>
public class HappilyEverAfterTests
{
    /// <summary>
    /// The way is -1 for left, 1 for right and 0 for a hop, which is measured upwards instead.
    /// </summary>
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

        // The push of the tap has to die down first, and the start is read anew below, or the hold
        // would be credited with the tap's movement.
        game.Wait(1);
        start = game.Stage[body].Position;
        game.Press(arrow);
        game.Wait(0.2f);
        // Read before the release, so the body must have moved within 0.2 seconds of the press.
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
                // Multiplying by the way makes the right direction positive: 0.2 to the left gives
                // -0.2 * -1 = 0.2 and passes, while 0.2 to the right gives -0.2 and fails.
                Assert.True(moved.X * way > 0.1f, $"{arrow} went {moved.X} across.");
            }
        }
    }

    [Theory]
    [InlineData("find-quill-a-match", "needle")]
    [InlineData("seat-the-couples", "work-together")]
    [InlineData("save-a-quarter-for-the-band", "what-is-left")]
    [InlineData("two-mothers-two-daughters", "closer")]
    [InlineData("bring-the-ring-to-the-bride", "not-the-punch")]
    public void TheOldObviousAnswerGetsItsJokeAndPlayGoesOn(string level, string joke)
    {
        using var game = TestGame.BootInto(level);

        Solution.Of(level).Blunder(game);
        Assert.True(game.Stage[joke].IsActiveSelf);
        // A wrong answer may end the level neither as a win nor as a loss, since it is solved
        // further down.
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
        // A cheered post has its collider off, so the tap below must be answered by some other
        // means.
        Assert.False(game.Stage["post-3"].Require<Collider>().Enabled);
        game.Wait(4);

        game.Tap("post-3");

        Assert.True(game.Stage["out-of-likes"].IsActiveSelf);
    }

    [Theory]
    [InlineData(0.7f, 0)]
    [InlineData(3, 0.6f)]
    [InlineData(8, 0.6f)]
    public void TheKnotTakesALoopDrawnAtAnySpeed(float seconds, float rest)
    {
        using var game = TestGame.BootInto("tie-the-knot");
        var loop = game.Stage["loop"].Waypoints;
        game.Sloppiness = 8;

        game.Press(loop[0]);
        game.Wait(rest);
        // Shares the time out as whole frames per waypoint, at 60 to the second: 3 seconds over a
        // loop of 20 points would be 180 / 20 = 9 frames each. The floor of one frame keeps a
        // quick loop from asking for none.
        loop.Skip(1).ToList().ForEach(point => game.MoveTo(point, Math.Max(1, (int)(seconds * 60 / loop.Count))));
        game.Wait(rest);
        game.Release();

        game.WaitUntil(() => game.IsWon, seconds: 2);
    }

    [Theory]
    [InlineData("happily-ever-after", true)]
    [InlineData("first-tricks", false)]
    public void TheKnotThrowsTheFinalPartyOnlyWhenItEndsTheGame(string lastSet, bool isFinale)
    {
        string[] sets = ["first-tricks", "happily-ever-after"];
        // Puts the set under test last and gives each set a single level. With first-tricks last,
        // the order becomes happily-ever-after, then first-tricks, and the knot no longer ends the
        // game.
        var order = sets.Where(set => set != lastSet).Append(lastSet).Select(set =>
            $$"""{"levelSetId":"{{set}}","levels":[{"levelId":"{{(set == "first-tricks" ? "tap-the-smallest-number" : "tie-the-knot")}}"}]}""");
        using var game = TestGame.Boot(settings => settings.activeLevelSetup = $"[{string.Join(',', order)}]");
        game.OpenLevel("tie-the-knot");

        Solution.Of("tie-the-knot").Solve(game);
        game.WaitUntil(() => game.IsWon, seconds: 2);
        // The party gets time to start, so that its absence in the second case means something.
        game.Wait(3);

        Assert.Equal(isFinale, game.Stage["the-end"].IsActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRoseLosesTheHeartOfItsBloomWithThePieceTakenFromIt(bool isSolved)
    {
        using var game = TestGame.BootInto("mend-the-broken-heart");
        game.Tap("bloom");
        // The crown must be seen to show first, or finding it gone at the end would prove nothing.
        Assert.True(game.Stage["rose-crown"].IsActiveSelf);

        if (isSolved)
        {
            Solution.Of("mend-the-broken-heart").Solve(game);
        }
        else
        {
            // Here the piece is merely carried off, while the other case puts it where the
            // solution wants it; the crown must go either way.
            game.Drag("bloom", (300, 600));
        }

        Assert.False(game.Stage["rose-crown"].IsActiveSelf);
    }

    [Theory]
    [InlineData("post-6", "post-5")]
    [InlineData("post-5", "post-6")]
    [InlineData("post-4", "post-3")]
    public void OnlyAPostThatTheHeartReachesCheersUp(string visited, string passed)
    {
        using var game = TestGame.BootInto("cheer-up-the-whole-feed");

        game.Drag("heart", visited);

        // A post has cheered up once its gloomy object shows some other sprite than the one drawn
        // for it.
        Assert.False(game.Stage[$"{visited}-gloomy"].Require<SpriteRenderer>().Sprite == game.Stage.Drawing.SpriteOf($"{visited}-gloomy"));
        // Cheering switches a post's collider off, so one still on means that the heart passed
        // this post without touching it.
        Assert.True(game.Stage[passed].Require<Collider>().Enabled, $"{passed} cheered up.");
    }

    [Theory]
    [InlineData("save-a-quarter-for-the-band", "nearly")]
    [InlineData("bring-the-ring-to-the-bride", "not-the-punch")]
    public void TheOldWinningMoveGetsAJokeAndWinsNoMore(string level, string joke)
    {
        using var game = TestGame.BootInto(level);

        // Every level named in the rows above needs an entry in the table, or this lookup throws.
        OldWinningMoves[level](game);

        Assert.True(game.Stage[joke].IsActiveSelf);
        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData("save-a-quarter-for-the-band", "cut-across")]
    [InlineData("bring-the-ring-to-the-bride", "ring-drag")]
    [InlineData("cheer-up-the-whole-feed", "portrait-only")]
    public void AGestureThatDoesNothingStillGetsALine(string level, string line)
    {
        using var game = TestGame.BootInto(level);

        // Looked up by level in the same way, so a new row needs a gesture in IdleGestures too.
        IdleGestures[level](game);
        game.Wait(0.2f);

        Assert.True(game.Stage[line].IsActiveSelf);
        // Checks for any ending, not just a win: an idle gesture may not lose the level either.
        Assert.False(game.Stage.IsOver);
    }

    [Fact]
    public void ASwipeBegunOnTheCakeThatLeavesItPartsNothingAndIsToldSo()
    {
        using var game = TestGame.BootInto("save-a-quarter-for-the-band");

        game.Stroke((450, 800), (450, 1090));
        game.Wait(0.2f);

        Assert.True(game.Stage["cut-across"].IsActiveSelf);
        // A ratio of 1 means that the whole cake is still there, with not even a sliver taken by
        // the swipe.
        Assert.Equal(1, game.Stage["cake"].Require<Destructible>().AlphaRatio);
    }

    private static readonly Dictionary<string, Action<TestGame>> OldWinningMoves = new()
    {
        ["save-a-quarter-for-the-band"] = game => game.Stroke((500, 700), (500, 1080)),

        // Hopping the buffet at the edges of the cake and the cheese.
        ["bring-the-ring-to-the-bride"] = game =>
        {
            foreach (var edge in (int[])[190, 430])
            {
                // The joke ends the hold as well, because the ring may be stopped before it gets
                // past the edge and would then never meet the first condition.
                game.HoldUntil("Right", () => game.XOf("ring") > edge || game.Stage["not-the-punch"].IsActiveSelf);
                game.Tap("Hop");
                // The hop gets a moment to carry the ring before the next hold is measured.
                game.Wait(0.3f);
            }
        },
    };

    private static readonly Dictionary<string, Action<TestGame>> IdleGestures = new()
    {
        ["save-a-quarter-for-the-band"] = game => game.Stroke((420, 720), (580, 800)),
        ["bring-the-ring-to-the-bride"] = game => game.Stroke("ring", (500, 300)),
        ["cheer-up-the-whole-feed"] = game => game.TwoFingers((500, 120), twist: 60),
    };

    [Fact]
    public void CupidFlownUpIsStillBelowTheGeeseAndSaysSo()
    {
        using var game = TestGame.BootInto("help-cupid-hit-the-heart");

        // Carried up to 300, he gets a line about his wings, and the shot that follows must still
        // meet a goose.
        game.Drag("cupid", onto: (312, 300));
        Assert.True(game.Stage["tiny-wings"].IsActiveSelf);
        game.Wait(1.5f);
        game.Tap((750, 900));
        // Any one of the five geese will do, since which of them is in the way depends on the
        // moment of the shot.
        game.WaitUntil(() => Enumerable.Range(1, 5).Any(goose => game.Stage[$"goose-{goose}-smitten"].IsActiveSelf));

        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    public void AnArrowShotSidewaysIsWideAndComesBack(float degrees)
    {
        using var game = TestGame.BootInto("help-cupid-hit-the-heart");

        game.Turn("bow-rig", (420, 890), degrees);
        game.Tap((750, 900));
        game.WaitUntil(() => game.Stage["wide"].IsActiveSelf, seconds: 4);
        // The string must be drawn again, or a miss would leave the level with no second shot.
        game.WaitUntil(() => game.Stage["string-drawn"].IsActiveSelf, seconds: 3);

        Assert.False(game.IsWon);
    }
}
