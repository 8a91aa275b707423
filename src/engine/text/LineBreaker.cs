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

    /// <summary>Breaks the lines anew, in the least room that needs no more of them.</summary>
    public static void Balance(List<Letter> letters, float spacing, float room, List<TextLine> lines)
    {
        const float Hair = 0.01f;
        var count = lines.Count;
        if (count < 2)
        {
            return;
        }

        var tighter = room;
        do
        {
            (room, tighter) = (tighter, lines.Max(line => line.Width) - Hair);
        }
        while (tighter < room && Break(letters, spacing, tighter, lines) && lines.Count == count);

        Break(letters, spacing, room, lines);
    }
}
