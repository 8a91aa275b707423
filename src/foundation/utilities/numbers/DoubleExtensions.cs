namespace TavoGames;

/// <summary>Texts and sums for double-precision numbers.</summary>
public static class DoubleExtensions
{
    /// <summary>
    /// The amount in three digits and a suffix, as the player's culture writes it: 1.50k, 12.3k, 100m.
    /// </summary>
    public static string AbbrivateNum(this double num)
    {
        if (num < 1000)
        {
            return num.ToString("N0");
        }

        var (mantissa, suffix) = ExtensionHelpers.SplitThousands(num);
        var digits = $"{mantissa:0.00}"[..4];
        return (char.IsDigit(digits[^1]) ? digits : digits[..^1]) + suffix;
    }

    public static string ToIntString(this double num) => ExtensionHelpers.WholeNumberText(num);

    /// <summary>The power by repeated multiplication; 1 for an exponent of 0 or below.</summary>
    public static double Pow(this double val, int pow) => ExtensionHelpers.Power(val, pow);

    public static double Clamp(this double val, double min, double max) => val < min ? min : val > max ? max : val;
}
