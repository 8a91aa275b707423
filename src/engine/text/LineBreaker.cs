namespace Quillmere.Engine;

/// <summary>
/// Breaks letters into lines: at line feeds, after spaces and hyphens, and inside a word only if it must.
/// </summary>
internal static class LineBreaker
{
    /// <returns>Whether every word stayed whole.</returns>
    public static bool Break(List<Letter> letters, float spacing, float room, List<TextLine> lines)
    {
        lines.Clear();
        var areWordsWhole = true;
        var (start, pen, inked) = (0, 0f, 0f);
        TextLine? lastChance = null;
        for (var i = 0; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            var right = pen + letters[i].Width;
            if (character == '\n')
            {
                EndLine(new(start, i + 1, inked), ref i);
            }
            else if (character != ' ' && right > room && i > start)
            {
                areWordsWhole &= lastChance is not null;
                EndLine(lastChance ?? new(start, i, inked), ref i);
            }
            else
            {
                (pen, inked) = (right + spacing, character == ' ' ? inked : right);
                lastChance = character is ' ' or '-' ? new(start, i + 1, inked) : lastChance;
            }
        }

        lines.Add(new(start, letters.Count, inked));
        return areWordsWhole;

        void EndLine(TextLine line, ref int i)
        {
            lines.Add(line);
            (start, pen, inked, lastChance, i) = (line.End, 0, 0, null, line.End - 1);
        }
    }
}
