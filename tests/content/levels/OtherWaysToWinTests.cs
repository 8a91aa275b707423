using Quillmere.Content;
using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>Right answers that a player would give, but that are rougher than the stored solution.</summary>
public class OtherWaysToWinTests
{
    private const string Acorn = "get-the-acorn-to-the-squirrel";
    private const string Sugar = "keep-the-sugar-cube-dry";

    [Theory]
    [InlineData("cheer-up-the-bat", 600, 330, 640, 850)] // Straight down, not round.
    [InlineData("find-the-chameleon", 496, 880, 760, -130)] // Only his head is in the glass.
    public void OneStraightStrokeWins(string level, float fromX, float fromY, float toX, float toY)
    {
        using var game = TestGame.BootInto(level);

        game.Stroke((fromX, fromY), (toX, toY));

        game.WaitUntil(() => game.IsWon, seconds: 2);
    }

    [Theory]
    [InlineData(Acorn, 380, 380, 780, 820)] // Down from the acorn to him.
    [InlineData(Acorn, 760, 700, 520, 640, 390, 420)] // Bent.
    [InlineData(Acorn, 950, 850, 330, 360)] // From the far end of his bank, through him.
    [InlineData(Acorn, 720, 840, 600, 480, 420, 330)] // Round and up to its stalk.
    [InlineData(Acorn, 840, 620, 350, 390)] // From the tips of his ears.
    [InlineData("the-chicks-cant-swim", 150, 700, 506, 300, 860, 720)] // Up over the spring, and down.
    [InlineData("the-chicks-cant-swim", 860, 760, 620, 360, 420, 370, 212, 866)] // From the hen, round to a chick.
    [InlineData(Sugar, 100, 240, 300, 410)] // A handle slanting off across the wall.
    [InlineData(Sugar, 60, 205, 70, 380, 140, 540)] // From the wheel's rim, and bent.
    public void AnySensibleLineWins(string level, params int[] points)
    {
        using var game = TestGame.BootInto(level);

        game.Stroke([.. points.Chunk(2).Select(point => (Spot)(point[0], point[1]))]);

        game.WaitUntil(() => game.IsWon, seconds: 10);
    }

    [Fact]
    public void AWayUpToTheAcornMayBeDrawnInTheLevelsVeryFirstFrames()
    {
        using var game = TestGame.BootInto(Acorn);
        var before = game.Stage;
        before.Handler.ReloadLevel();
        game.WaitUntil(() => Scenes.Find<Stage>() is { Handler.IsLevelStarted: true } stage && stage != before);

        game.Press((790, 800));
        game.MoveTo((400, 400), frames: 12);
        game.Wait(0.1f);
        game.Release();

        game.WaitUntil(() => game.IsWon, seconds: 10);
    }

    [Fact]
    public void TheFigureOfEightThatTheHandShowsTiesTheKnot()
    {
        using var game = TestGame.BootInto("tie-the-knot");

        game.Stroke([.. Enumerable.Range(0, 25)
            .Select(step => (Spot)(500 + 150 * float.SinPi(step / 12f), 500 - 70 * float.SinPi(step / 6f)))]);

        game.WaitUntil(() => game.IsWon, seconds: 1);
    }

    [Fact]
    public void QuillGoesToBedWhenHeIsCarriedByTheTopOfHisHead()
    {
        using var game = TestGame.BootInto("put-quill-to-bed");

        game.Drag((510, 450), onto: (745, 980));

        Assert.True(game.IsWon);
    }

    [Fact]
    public void TheFingerMayTraceTheCarpetsInPlaceOfTheCouplesFeet()
    {
        using var game = TestGame.BootInto("get-them-both-to-the-altar");

        foreach (var walker in (string[])["groom", "bride"])
        {
            var carpet = game.Stage[$"{walker}-aisle"].Waypoints;
            game.Stroke([walker, .. carpet.Select(point => (Spot)point)]);
        }

        game.WaitUntil(() => game.IsWon, seconds: 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheRingMayGoUnderTheTableAfterADipInThePunch(int dips)
    {
        using var game = TestGame.BootInto("bring-the-ring-to-the-bride");

        for (var dip = 0; dip < dips; dip++)
        {
            game.HoldUntil("Right", () => game.Stage["not-the-punch"].IsActiveSelf);
            game.Wait(1);
        }

        game.HoldUntil("Left", () => game.XOf("ring") < 30);
        game.Wait(1.5f);
        game.HoldUntil("Right", () => game.IsWon);
    }

    [Theory]
    [InlineData(900, 520)]
    [InlineData(600, 630)]
    public void TheKnotMayEndBesideTheOtherRibbon(float x, float y)
    {
        using var game = TestGame.BootInto("tie-the-knot");

        game.Stroke((330, 520), (560, 500), (600, 380), (500, 300), (400, 380), (440, 500), (x, y));

        game.WaitUntil(() => game.IsWon, seconds: 1);
    }
}
