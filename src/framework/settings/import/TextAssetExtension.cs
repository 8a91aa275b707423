namespace TavoGames.Framework;

/// <summary>Splits comma-separated text. There is no quoting: every comma ends a cell.</summary>
public static class TextAssetExtension
{
    /// <summary>The lines, each cut to the width of the first. Shorter ones are left out.</summary>
    public static string[][] CreateCsvMatrix(this string? text)
    {
        if (text is null)
        {
            Log.Error("CSV File is null.");
            return [];
        }

        var lines = Array.ConvertAll(text.Split('\n'), line => line.Split(','));
        var width = lines[0].Length;
        return [.. lines.Where(cells => cells.Length >= width).Select(cells => cells[..width])];
    }
}
