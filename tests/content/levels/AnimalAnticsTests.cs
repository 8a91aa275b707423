using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.Quillmere.Mechanics.PuzzleMechanic;

namespace Quillmere.Tests.Content;

/// <summary>How the levels of the animal set answer moves beyond their stored solutions.</summary>
public class AnimalAnticsTests
{
    // Laid first, before the tail is free, and well off its part of the shadow, though nearer it than any other.
    [Theory]
    [InlineData("head", 0, -130)]
    [InlineData("chest", 0, 150)]
    [InlineData("belly", 0, 150)]
    [InlineData("belly", -30, -140)]
    public void EveryBitOfTheFishSettlesOnItsOwnPartOfTheShadowInAnyOrder(string bit, float right, float down)
    {
        using var game = TestGame.BootInto("put-the-fish-back-together");
        var place = game.Stage[$"{bit}-place"].Center + game.Stage.Point(right, down) - game.Stage.Point(0, 0);

        game.Fit($"fish-{bit}", $"{bit}-bit", onto: place);

        Assert.Equal(4, Scenes.Find<PuzzleMechanic>()!.puzzlePieces.Count);
        Approx.Equal(game.Stage[$"{bit}-place"].Center, game.Stage[$"{bit}-bit"].Center, 0.05f);
    }

    [Fact]
    public void AFishBitLaidOnAnothersPartSaysWhoseItIsFromAboveItself()
    {
        using var game = TestGame.BootInto("put-the-fish-back-together");

        game.Fit("fish-head", "head-bit", onto: "belly-place");

        var bubble = game.Stage["not-belly"];
        Assert.True(bubble.IsActiveSelf);
        Assert.True(Math.Abs(bubble.Position.X - game.Stage["belly-place"].Center.X) < 0.5f);
        Assert.True(bubble.Position.Y < game.Stage["belly-place"].Center.Y + 2.5f);
        Assert.True(Vector2.Distance(bubble.Position, game.Stage["crab"].Center) > 2);
    }

    [Theory]
    [InlineData(180, true)] // Half a circle round his middle turns him upside down.
    [InlineData(90, false)] // A quarter turns him a quarter, and needs no telling how.
    public void TheBatTurnsAboutHisMiddleAndTheTipComesOnlyToADragThatTurnedHimNot(float degrees, bool wins)
    {
        using var game = TestGame.BootInto("cheer-up-the-bat");
        var middle = game.Stage["bat"].Center;
        var arm = game.Stage.Point(150, 0) - game.Stage.Point(0, 0);

        game.Press(middle + arm);
        for (var step = 1; step <= 30; step++)
        {
            game.MoveTo(middle + Vector2.Transform(arm, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * step / 30))), frames: 1);
        }

        game.Release();
        game.Wait(0.5f);
        Assert.Equal(wins, game.IsWon);
        Assert.False(TipShows(game, "To turn"));
        if (wins)
        {
            Assert.True(game.Stage["bat-grin"].IsActiveSelf);
            return;
        }

        // Pulled straight out from his middle, he is not turned, and the hand is told how.
        var gripped = middle + Vector2.Transform(arm, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
        game.Drag(gripped, onto: middle + (gripped - middle) * 2.5f);
        Assert.True(TipShows(game, "To turn"));
    }

    private static bool TipShows(TestGame game, string start) => game.Stage.SceneObject.GetAllInChildren<Label>()
        .Any(label => label.Text.StartsWith(start) && label.SceneObject.IsActiveInHierarchy);

    // A poke, or a pull along the vine, is no swing: it only wobbles the bunch. Swung right to him, it finds his
    // hands full of vine; only by his tail, his hands free, does a push take him to it.
    [Theory]
    [InlineData("banana", 0, 0)]
    [InlineData("vine", 0, 0)]
    [InlineData("banana", 20, 160)]
    public void TheBananaSwungToTheMonkeyFindsHisHandsFullTillHeHangsByHisTail(string grip, float right, float down)
    {
        using var game = TestGame.BootInto("swing-the-monkey-to-the-banana");
        var his = game.Stage["hanging"].Transform.Parent;
        var held = game.Stage[grip].Center;

        game.Drag(held, onto: held + game.Stage.Point(right, down) - game.Stage.Point(0, 0));
        Assert.True(game.Stage["swing-me"].IsActiveSelf);
        game.Wait(3);
        Assert.False(game.IsWon);

        game.Drag(held, onto: "monkey");
        game.WaitUntil(() => game.Stage["hands-full"].IsActiveSelf, seconds: 3);
        game.Wait(3);
        Assert.False(game.IsWon);

        game.Tap("tail");
        for (var pushes = 0; pushes < 5 && !game.IsWon; pushes++)
        {
            game.Tap("hanging");
            game.Wait(1);
        }

        Assert.True(game.IsWon);
        Assert.Same(his, game.Stage["hanging"].Transform.Parent);
        Assert.True(game.Stage["hanging-happy"].IsActiveSelf);
        Assert.False(game.Stage["monkey"].IsActiveSelf);
    }

    // Seen behind the vines, they answer as themselves: the backdrop no longer pushes him.
    [Theory]
    [InlineData("sun", 470, 470)]
    [InlineData("temple", 800, 700)]
    [InlineData("waterfall", 150, 430)]
    [InlineData("palm", 960, 600)]
    [InlineData("backdrop", 500, 300)]
    public void TheJungleBehindThemAnswersForItselfAndNeverPushesTheMonkey(string thing, float x, float y)
    {
        using var game = TestGame.BootInto("swing-the-monkey-to-the-banana");
        var still = game.Stage[thing].Transform.LocalScale;

        game.Press((x, y));
        game.Wait(0.05f);
        Assert.True(thing == "backdrop" || still != game.Stage[thing].Transform.LocalScale);
        game.Release();
        game.Wait(1);

        Assert.Equal(0, game.Stage["swing"].Transform.Angle, 0.5f);
        string[] hisLines = ["joke", "arms-short", "vine-short", "come-to-me", "hands-full"];
        Assert.DoesNotContain(hisLines, line => game.Stage[line].IsActiveSelf);
    }

    [Theory]
    [InlineData("swing", 220, 400)]
    [InlineData("vine", 670, 400)]
    public void TheWheelOverAVineStretchesNothingButGetsALine(string vine, float x, float y)
    {
        using var game = TestGame.BootInto("swing-the-monkey-to-the-banana");

        game.Host.Send(new InputEvent.Wheel(game.Aim((x, y)), 3));
        game.Wait(0.2f);

        Assert.True(game.Stage["no-stretch"].IsActiveSelf);
        Assert.Equal(Vector3.One, game.Stage[vine].Transform.LocalScale);
        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData(390, 800, 620, 800, "tightrope-joke")] // The old bridge, from shallows to shallows.
    [InlineData(212, 866, 640, 560, 858, 760, "tightrope-joke")] // From a chick, arched over the water to the hen.
    [InlineData(150, 700, 300, 1000, "joke")] // Along their own bank.
    public void ALineThatDoesNotGoRoundTheSpringTakesNobodyAcross(params object[] stroke)
    {
        using var game = TestGame.BootInto("the-chicks-cant-swim");
        var points = stroke[..^1].Cast<int>().Chunk(2).Select(point => (Spot)(point[0], point[1]));

        game.Stroke([.. points]);
        game.Wait(0.5f);

        Assert.True(game.Stage[(string)stroke[^1]].IsActiveSelf);
        Assert.False(game.Stage["trail"].IsActiveSelf);
        game.Wait(2);
        Assert.False(game.IsWon);

        Solution.Of("the-chicks-cant-swim").Solve(game);
        game.WaitUntil(() => game.IsWon, seconds: 2);
    }

    // Their own bank's things are no water to them: each answers for itself, and no chick protests.
    [Theory]
    [InlineData("spring")]
    [InlineData("barn")]
    [InlineData("tree")]
    [InlineData("bush")]
    [InlineData("hay")]
    [InlineData("post-left")]
    [InlineData("post-right")]
    [InlineData("lily-pad")]
    [InlineData("cattails")]
    [InlineData("cattails-far")]
    public void TheFarmAnswersATapForItselfAndNotWithTheChicksProtest(string thing)
    {
        using var game = TestGame.BootInto("the-chicks-cant-swim");
        var still = game.Stage[thing].Transform.LocalScale;

        game.Press(thing);
        game.Release();
        game.Wait(0.05f);

        Assert.NotEqual(still, game.Stage[thing].Transform.LocalScale);
        Assert.False(game.Stage["joke"].IsActiveSelf);
        Assert.False(game.Stage.IsOver);
    }

    [Fact]
    public void ShakingTheWorldOnlyRocksThePalmAndItsHandTellsTheShakeOnceTakenHoldOf()
    {
        using var game = TestGame.BootInto("get-the-coconuts-down");

        game.ShakeDevice();
        game.Wait(0.3f);
        Assert.True(game.Stage["sway-joke"].IsActiveSelf);
        game.Tap("coconut-1", "palm", "hand");
        Assert.True(game.Stage["hand-joke"].IsActiveSelf);
        Assert.False(TipShows(game, "Waggle"));

        game.Drag("hand", onto: "quill");
        Assert.True(TipShows(game, "Waggle"));
        game.Wait(1);
        Assert.False(game.IsWon);

        game.Shake("hand");
        game.WaitUntil(() => game.IsWon, seconds: 1);
    }
}
