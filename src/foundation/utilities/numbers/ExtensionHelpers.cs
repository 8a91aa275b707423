using System.Collections.Immutable;

namespace TavoGames;

/// <summary>What the number extensions share.</summary>
public static class ExtensionHelpers
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";
    private const double LnThousand = 6.907755278982137;

    /// <summary>
    /// The suffixes for the powers of 1000, from the first on: "k", "m", "b", "t", "q", "aa" to "zz".
    /// </summary>
    public static readonly ImmutableArray<string> CURRENCY_ABBREVATIONS =
        ["k", "m", "b", "t", "q", .. Letters.SelectMany(_ => Letters, (first, second) => $"{first}{second}")];

    /// <summary>Splits a number of 1000 or more into its greatest power of 1000, as a suffix, and the rest.</summary>
    internal static (double Mantissa, string Suffix) SplitThousands(double number)
    {
        var power = (int)(Math.Log(number) / LnThousand);
        return (number / Math.Pow(1000, power), CURRENCY_ABBREVATIONS[power - 1]);
    }

    internal static T Power<T>(T value, int exponent) where T : INumber<T>
    {
        var result = T.One;
        for (var i = 0; i < exponent; i++)
        {
            result *= value;
        }

        return result;
    }

    /// <summary>The number rounded to a whole one, "0" where "#" writes nothing; NaN and infinity as they are.</summary>
    internal static string WholeNumberText(IFormattable number) =>
        number.ToString("#", null) is var text && !string.IsNullOrWhiteSpace(text) ? text : "0";
}
