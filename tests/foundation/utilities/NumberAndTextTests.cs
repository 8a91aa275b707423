/*
 * Pins down the number, date, colour, URL, JSON and duration helpers by comparing their exact
 * output with literals. The constructor switches the current culture to the invariant one and
 * Dispose puts the earlier one back, so results don't depend on the machine's locale. xUnit builds
 * a new instance for each case, so a test may replace the culture again without affecting the
 * next.
 */
using System.Globalization;
using TavoGames;

namespace Quillmere.Tests.Foundation;

public sealed class NumberAndTextTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the runner's culture
    /// before it is replaced.
    /// </summary>
    private readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;

    public NumberAndTextTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = outerCulture;

    /// <summary>
    /// The unit is picked before rounding: 999999 is still below a million, so 999.999 thousand
    /// prints as "1000k". A value a hair under 1e6 already counts as a million. Negative numbers
    /// are grouped but get no suffix.
    /// </summary>
    [Theory]
    [InlineData(999.4, "999")]
    [InlineData(999.6, "1,000")]
    [InlineData(-5000, "-5,000")]
    [InlineData(1000, "1.00k")]
    [InlineData(12345, "12.3k")]
    [InlineData(123456, "123k")]
    [InlineData(999999, "1000k")]
    [InlineData(999999.9999999999, "1.00m")]
    [InlineData(1e6, "1.00m")]
    [InlineData(1e15, "1.00q")]
    [InlineData(1e18, "1.00aa")]
    [InlineData(1e21, "1.00ab")]
    public void DoublesAbbreviateToThreeDigits(double number, string text) => Assert.Equal(text, number.AbbrivateNum());

    [Fact]
    public void OtherNumbersAbbreviateAndRound()
    {
        // Integers keep two decimals whatever their size and get no group separator, unlike
        // doubles.
        Assert.Equal(
            ["999", "-5000", "123.46k", "1000.00k", "655.27m", "2.15b"],
            new[] { 999, -5000, 123456, 999999, 655274922, int.MaxValue }.Select(number => number.AbbrivateNum()));
        // Below a thousand a float is cut, not rounded: 999.9 gives "999".
        Assert.Equal(
            ["999", "1.50k", "18.4aa"],
            [999.9f.AbbrivateNum(), 1499.9f.AbbrivateNum(), ulong.MaxValue.AbbrivateNum()]);
        // A small negative rounds to "0" without a minus sign.
        Assert.Equal(["0", "0", "1235"], [0.4f.ToIntString(), (-0.4).ToIntString(), 1234.6.ToIntString()]);
        Assert.Equal(["NaN", "Infinity"], [double.NaN.ToIntString(), float.PositiveInfinity.ToIntString()]);
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 21st 112th 0th -1th",
            string.Join(' ', new[] { 1, 2, 3, 4, 11, 21, 112, 0, -1 }.Select(number => number.GetOrderText())));
    }

    [Fact]
    public void ADecimalCommaIsNeverLeftDanglingAndStoredDatesReadAlikeEverywhere()
    {
        // The invariant culture is read-only, so its separators can be changed on a clone alone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.DateTimeFormat.ShortDatePattern) = (",", "dd/MM/yyyy");
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(["1,50k", "100k"], [1500d.AbbrivateNum(), 100000d.AbbrivateNum()]);
        // Month-first wins even under a day-first culture, giving 3 February. The next date has no
        // month 25, so it is read day-first.
        Assert.Equal(new(2026, 2, 3), "02/03/2026".StringToDateTime(default));
        Assert.Equal(new(2026, 3, 25), "25/03/2026".StringToDateTime(default));
        Assert.Equal(DateTime.MaxValue, "soon".StringToDateTime(DateTime.MaxValue));
    }

    [Fact]
    public void BoundsAnglesAndColourCodes()
    {
        // The int overload takes the bounds as given, so 10 to 0 is empty; the float one accepts
        // them reversed and excludes the ends unless told otherwise.
        Assert.Equal(
            [false, true, true, false],
            [5.Between(10, 0), 5f.Between(10, 0), 10f.Between(10, 0, true), 10f.Between(10, 0)]);
        // Limits keep the sign of the input: -540 becomes -180, not 180, and 720 stays a full 360.
        Assert.Equal(
            [180, -180, 0, 360],
            [540f.ToAngle180(), (-540f).ToAngle180(), (-360f).ToAngle360(), 720f.ToAngle360()]);
        Assert.Equal([true, false], [350f.IsClockwise(10), 10f.IsClockwise(350)]);
        Assert.Equal(new(1, 0, 0, 128 / 255f), 0xFF000080.ToColor());
        // A negative exponent yields 1 instead of a fraction.
        Assert.Equal([1, 81], [3.Pow(-2), 3.Pow(4)]);
    }

    [Theory]
    [InlineData("Level 1+2", "Level%201%2b2")]
    [InlineData("ü", "%c3%bc")]
    [InlineData("a-b_c.(d)*~/\"", "a-b_c.(d)*~%2f%22")]
    public void EscapingIsFixedBecauseSaveKeysUseIt(string text, string escaped) =>
        Assert.Equal(escaped, text.EscapeURL());

    [Fact]
    public void TextsAreCutAndLookedUp()
    {
        Assert.Equal("twowords", " two\t\u00a0words\n".RemoveAllWhiteSpaces());
        Assert.Equal("ab-c", "a-b-c".RemoveFirstInstanceOfString("-"));
        Assert.Equal(["abc", "ab"], ["abcdef".Truncate(3), "ab".Truncate(3)]);
        Assert.Equal("none", "none".ToCurrencySymbol());
    }

    /// <summary>
    /// The key ends in an escaped backslash, so the quote after it does close the string, whereas
    /// the escaped quote in the value does not. The expected text takes the platform's line
    /// endings.
    /// </summary>
    [Fact]
    public void JsonIsLaidOutWithoutTouchingItsStrings() => Assert.Equal(
        """
        {
          "a\\": "x\", {y: z",
          "b": [
            2
          ]
        }
        """.ReplaceLineEndings(),
        """{"a\\" : "x\", {y: z","b":[2]}""".FormatJson());

    /// <summary>
    /// The texts follow the order of the five calls below. The colon form counts total minutes, so
    /// 29 hours give 1740:0, and it keeps the sign where the others stop at zero.
    /// </summary>
    [Theory]
    [InlineData("1.05:00:00", "1d 5hr|1d 5h|1 day|1d|1740:0")]
    [InlineData("02:00:00", "2hr 0min|2h 0m|2 hours|2h|120:0")]
    [InlineData("00:01:05", "1min 5sec|1m 5s|1 minute|1m|1:5")]
    [InlineData("00:00:45", "45sec|45s|45 seconds|45s|0:45")]
    [InlineData("-01:30:00", "0sec|0s|0 seconds|0|-90:0")]
    public void DurationsShowTheirLargestUnits(string duration, string texts)
    {
        var span = TimeSpan.Parse(duration, CultureInfo.InvariantCulture);

        Assert.Equal(texts.Split('|'), new[]
        {
            span.TimeFormat(),
            span.TimeFormat(isShort: true),
            span.TimeFormatSingleElement(),
            span.TimeFormatSingleElementShort(),
            span.ShortTimeFormatColon(),
        });
    }
}
