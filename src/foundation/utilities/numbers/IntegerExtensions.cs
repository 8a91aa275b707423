namespace TavoGames;

/// <summary>Texts, sums and colour codes for whole numbers.</summary>
public static class IntegerExtensions
{
    /// <summary>The number as an English ordinal: 1st, 12th, 23rd.</summary>
    public static string GetOrderText(this int index) => index + (index % 100, index % 10) switch
    {
        ( >= 11 and <= 19, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    /// <summary>The number from 1000 up with two decimals and a suffix: 1.50k, 123.46k.</summary>
    public static string AbbrivateNum(this int num)
    {
        if (num < 1000)
        {
            return num.ToString();
        }

        var (mantissa, suffix) = ExtensionHelpers.SplitThousands(num);
        return $"{(float)mantissa:0.00}{suffix}";
    }

    /// <inheritdoc cref="DoubleExtensions.AbbrivateNum"/>
    public static string AbbrivateNum(this ulong num) => num < 1000 ? num.ToString() : ((double)num).AbbrivateNum();

    public static int[] AddRange(this int[] a, int[] b) => [.. a, .. b];

    /// <summary>Whether the number lies between the bounds, which must be given in order.</summary>
    public static bool Between(this int x, int min, int max, bool inclusive = false) =>
        inclusive ? min <= x && x <= max : min < x && x < max;

    /// <inheritdoc cref="DoubleExtensions.Pow"/>
    public static int Pow(this int val, int pow) => ExtensionHelpers.Power(val, pow);

    /// <summary>The colour written 0xRRGGBBAA.</summary>
    public static Color ToColor(this uint colorCode) => Color.Hex(colorCode >> 8) with { A = (colorCode & 255) / 255f };

    /// <inheritdoc cref="ToColor(uint)"/>
    public static Color ToColor(this int colorCode) => unchecked((uint)colorCode).ToColor();
}
