/*
 * Pins down the helpers for neighbours, random picks and shuffles in lists, and the conversion
 * between RGB and HSV colours. Random helpers are judged by 600 draws at a time: the set of
 * results shows what can come up, and a count shows how often. Colour tests compare exact or
 * nearly exact channel values.
 */
using TavoGames;

namespace Quillmere.Tests.Foundation;

public sealed class CollectionAndColourTests
{
    private static readonly string[] Letters = ["A", "B", "C"];

    /// <summary>
    /// At the ends, looping decides between null and the other end. For a value not in the list,
    /// even looping gives no next, but it gives the last element as previous.
    /// </summary>
    [Theory]
    [InlineData("A", false, "B", null)]
    [InlineData("A", true, "B", "C")]
    [InlineData("C", false, null, "B")]
    [InlineData("C", true, "A", "B")]
    [InlineData("X", true, null, "C")]
    public void Neighbours(string current, bool loop, string? next, string? previous) =>
        Assert.Equal((next, previous), (Letters.GetNext(current, loop), Letters.GetPrevious(current, loop)));

    [Fact]
    public void RandomPicksRespectFiltersAndSurviveEmptiness()
    {
        using var host = new HeadlessHost();

        Assert.Equal(["A", "C"], Draws(() => Letters.GetRandom(letter => letter != "B")).Distinct().Order());
        Assert.Equal([1, 2], Draws(() => Letters.GetRandomIndex(letter => letter != "A")).Distinct().Order());
        Assert.Equal(["C"], Draws(() => Letters.GetRandomDistinct(["A", "B"])).Distinct());
        // With every element excluded, one is still returned rather than null.
        Assert.NotNull(Letters.GetRandomDistinct(Letters));
        Assert.Null(Letters.GetRandom(_ => false));
        Assert.Null(Letters.GetRandomPriority(_ => false, _ => 1));
        Assert.Equal(-1, Letters.GetRandomIndex(_ => false));
    }

    [Fact]
    public void WeightsFavourTheFirstByOneAndShufflesReachEveryOrder()
    {
        using var host = new HeadlessHost();

        // The first weight counts one more than given, so 1, 0, 1 acts as 2, 0, 1. Index 0 then
        // gets about 400 of 600 draws, where equal weights would give 300.
        Assert.InRange(Draws(() => new[] { 1, 0, 1 }.GetPriorityRandomIndex()).Count(index => index == 0), 360, 440);
        Assert.DoesNotContain("B", Draws(() => Letters.GetRandomPriority(letter => letter == "B" ? 0 : 3)));
        // Three letters have 3 * 2 * 1 = 6 orders.
        Assert.Equal(6, Draws(Shuffled).Distinct().Count());

        static string Shuffled()
        {
            var list = Letters.ToList();
            list.Shuffle();
            return string.Concat(list);
        }
    }

    /// <summary>
    /// Grey has no hue and black has no saturation either, so these two cover the divisions by zero
    /// in the conversion.
    /// </summary>
    [Theory]
    [InlineData(0xFF6B6Bu)]
    [InlineData(0x3DD6A3u)]
    [InlineData(0x8E6CEFu)]
    [InlineData(0xFF00AAu)]
    [InlineData(0x808080u)]
    [InlineData(0u)]
    public void AColourSurvivesTheTripThroughHsv(uint rgb)
    {
        var color = Color.Hex(rgb) with { A = 0.4f };

        Assert.Equal(color.ToSkia(), ((Color)new ColorHSV(color)).ToSkia());
    }

    [Fact]
    public void HuesBlendTheShortWayAndSingleChannelsAreReplaced()
    {
        // From 0.9 to 0.1 the short way is 0.2 across the wrap: 0.9 + 0.75 * 0.2 = 1.05, which is
        // 0.05. The long way would give 0.3.
        var blend = ColorHSV.Lerp(new ColorHSV(0.9f, 1, 1, 0), new ColorHSV(0.1f, 1, 1, 0), 0.75f);
        Approx.Equal(0.05f, blend.h);
        Assert.Equal(1, blend.a);

        var red = new Color(1, 0, 0, 0.5f);
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.5f), (Color)red.S(0.5f));
        Assert.Equal(new Color(0, 1, 1, 0.5f), (Color)red.H(0.5f));
        // Whole numbers are divided by 255 and capped, so 300 becomes 1.
        Assert.Equal(new ColorHSV(1, 128 / 255f, 0, 1), new ColorHSV(255, 128, 0, 300));
    }

    private static List<T> Draws<T>(Func<T> draw) => [.. Enumerable.Range(0, 600).Select(_ => draw())];
}
