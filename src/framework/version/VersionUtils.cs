using System.Globalization;

namespace TavoGames.Framework;

/// <summary>Compares dotted version texts piece by piece, as numbers.</summary>
public static class VersionUtils
{
    /// <summary>-1 when a is older than b, 1 when it is newer, 0 when they are equal or either is empty.</summary>
    public static int CompareVersions(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b))
        {
            return 0;
        }

        var (first, second) = (VersionStringToInts(a), VersionStringToInts(b));
        return Enumerable.Range(0, Math.Max(first.Length, second.Length))
            .Select(index => VersionPiece(first, index).CompareTo(VersionPiece(second, index)))
            .FirstOrDefault(order => order != 0);
    }

    // Blanks, a sign before or after, parentheses, thousands separators and an exponent.
    private const NumberStyles Lenient = NumberStyles.Integer | NumberStyles.AllowTrailingSign
        | NumberStyles.AllowParentheses | NumberStyles.AllowThousands | NumberStyles.AllowExponent;

    /// <summary>A piece that is no number counts as 0.</summary>
    public static int[] VersionStringToInts(string version) => Array.ConvertAll(
        version.Replace("_internal", "").Split('.'),
        piece => int.TryParse(piece, Lenient, CultureInfo.InvariantCulture, out var number) ? number : 0);

    public static int VersionPiece(IReadOnlyList<int> pieces, int index) => pieces.ElementAtOrDefault(index);

    public static bool IsEqualVersion(string? a, string? b) => a == b;
}
