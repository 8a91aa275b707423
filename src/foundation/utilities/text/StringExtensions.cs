using System.Globalization;
using System.Text;

namespace TavoGames;

/// <summary>Cutting, escaping, parsing and laying out texts.</summary>
public static class StringExtensions
{
    private const string ReservedInUrls = " @&;:<>=?\"'/\\!#%+$,{}|^[]`";

    public static string RemoveFirstInstanceOfString(this string value, string removeString) =>
        value.IndexOf(removeString, StringComparison.Ordinal) is >= 0 and var index
            ? value.Remove(index, removeString.Length)
            : value;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) =>
        value?.Length > maxLength ? value[..maxLength] : value;

    public static string RemoveAllWhiteSpaces(this string str) => string.Concat(str.Where(c => !char.IsWhiteSpace(c)));

    /// <summary>
    /// Percent-escapes the text's UTF-8 bytes. Save keys are built with this, so it must never change.
    /// </summary>
    public static string EscapeURL(this string url) => string.Concat(Encoding.UTF8.GetBytes(url).Select(code =>
        code is < 32 or > 126 || ReservedInUrls.Contains((char)code) ? $"%{code:x2}" : $"{(char)code}"));

    public static string ToTitleCase(this string value) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(value);

    /// <summary>Reads a date as the invariant culture writes it, or else as the player's does.</summary>
    public static DateTime StringToDateTime(this string? value, DateTime defaultValue) =>
        DateTime.TryParse(value, CultureInfo.InvariantCulture, out var parsed)
        || DateTime.TryParse(value, CultureInfo.CurrentCulture, out parsed)
            ? parsed
            : defaultValue;

    /// <summary>The symbol of an ISO 4217 currency, or the code itself when no region uses it.</summary>
    public static string ToCurrencySymbol(this string isoCode) => CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Where(culture => culture.Name.Length > 0)
        .Select(culture => new RegionInfo(culture.Name))
        .FirstOrDefault(region => region.ISOCurrencySymbol.Equals(isoCode, StringComparison.OrdinalIgnoreCase))
        ?.CurrencySymbol ?? isoCode;

    /// <summary>Lays JSON out with one value to a line. The text is not checked.</summary>
    public static string FormatJson(this string? json, string indent = "  ")
    {
        var text = new StringBuilder();
        var (level, isInString, isEscaped) = (0, false, false);
        foreach (var character in json ?? "")
        {
            if (isInString)
            {
                text.Append(character);
                isInString = isEscaped || character != '"';
                isEscaped = !isEscaped && character == '\\';
                continue;
            }

            isInString = character == '"';
            text.Append(character switch
            {
                ':' => ": ",
                ',' => character + NewLine(level),
                '{' or '[' => character + NewLine(++level),
                '}' or ']' => NewLine(level = Math.Max(0, level - 1)) + character,
                _ => char.IsWhiteSpace(character) ? "" : character.ToString(),
            });
        }

        return text.ToString();

        string NewLine(int depth) => Environment.NewLine + string.Concat(Enumerable.Repeat(indent, depth));
    }
}
