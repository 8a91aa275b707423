using System.Globalization;
using System.Text.RegularExpressions;

namespace TavoGames.Framework;

/// <summary>A remote value's text, read as the other types. A text that is no number throws when read as one.</summary>
public readonly partial record struct TavoConfigValue(string StringValue)
{
    public bool BooleanValue => TrueForm().IsMatch(StringValue);
    public double DoubleValue => double.Parse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture);
    public long LongValue => long.Parse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private bool IsFalse => FalseForm().IsMatch(StringValue);

    /// <summary>The value for a field of that type, or null for a type that remote values cannot have.</summary>
    /// <exception cref="FormatException">The text is no value of that type.</exception>
    /// <exception cref="OverflowException">The number is too large.</exception>
    internal object? ConvertTo(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => null,
        TypeCode.String => StringValue,
        TypeCode.Char => StringValue is [var first, ..] ? first : throw new FormatException(),
        TypeCode.Int32 => unchecked((int)LongValue),
        TypeCode.Double => Finite(DoubleValue),
        TypeCode.Single => Finite((float)DoubleValue),
        TypeCode.Decimal => (decimal)DoubleValue,
        TypeCode.Boolean => BooleanValue || IsFalse ? BooleanValue : throw new FormatException(),
        _ => null,
    };

    private static T Finite<T>(T number) where T : INumberBase<T> =>
        T.IsFinite(number) ? number : throw new OverflowException();

    // "$" also matches before a final line feed, so a "yes" that ends in one is a yes.
    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex TrueForm();

    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex FalseForm();
}
