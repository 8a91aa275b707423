namespace TavoGames.Framework;

/// <summary>A row of the game-keys table: whose value it is, what it is, and for which platform.</summary>
public readonly record struct GameKeysData(string Type, string Data, Platform Platform, string Value);

/// <summary>The base of the readers of text assets.</summary>
public abstract class TavoParser<T>
{
    public abstract T Parse(string? text);
}

/// <summary>Reads the game-keys table: a header, and then a row for each value and platform.</summary>
public sealed class TavoCsvParser : TavoParser<List<GameKeysData>>
{
    private const int Columns = 4;

    /// <exception cref="FormatException">The header has too few cells.</exception>
    public override List<GameKeysData> Parse(string? text)
    {
        var grid = text.CreateCsvMatrix();
        if (grid is [{ Length: < Columns }, ..])
        {
            throw new FormatException($"The header of the table needs at least {Columns} cells.");
        }

        return
        [
            .. from cells in grid.Skip(1)
               let platform = cells[2].Contains("Android") ? Platform.Android : Platform.IOS
               select new GameKeysData(cells[0], cells[1], platform, cells[3].Trim('\r')),
        ];
    }
}
