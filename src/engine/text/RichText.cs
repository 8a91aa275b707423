/*
 * Walks through the tags from left to right and gives the text between them the format in force,
 * while a stack holds the formats to return to. Every character outside a tag becomes one letter,
 * spaces and line feeds included, so indexes into the list count characters without tags.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmere.Engine;

/// <summary>Turns a text into letters. Anything in angle brackets that is not a known tag is ordinary text.</summary>
internal static partial class RichText
{
    private const float MeasuringSize = 100;

    /// <summary>
    /// The opening tags share one group name, so a match without that group is a closing tag.
    /// </summary>
    [GeneratedRegex("""<(?<tag>[bu])>|<(?<tag>color)=#(?<value>[0-9a-fA-F]{6})>"""
        + """|<(?<tag>link)="?(?<value>[^">]*)"?>|</(?:b|u|color|link)>""")]
    private static partial Regex Tag { get; }

    public static List<Letter> Read(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var format = new TextFormat(style.Weight, null, false, null);
        var outer = new Stack<TextFormat>();
        var done = 0;
        foreach (var tag in style.IsRich && text.Contains('<') ? Tag.Matches(text) : Enumerable.Empty<Match>())
        {
            Append(letters, text[done..tag.Index], format);
            done = tag.Index + tag.Length;
            if (tag.Groups["tag"] is { Success: true } opened)
            {
                outer.Push(format);
                format = Apply(format, opened.Value, tag.Groups["value"].Value);
            }
            else if (outer.Count > 0)
            {
                // A closing tag undoes the latest opening one, whatever its name: after b and then
                // u, a closing b ends the u. With nothing open it only disappears.
                format = outer.Pop();
            }
        }

        Append(letters, text[done..], format);
        return letters;
    }

    private static TextFormat Apply(TextFormat format, string tag, string value) => tag switch
    {
        "b" => format with { Weight = FontWeight.ExtraBold },
        "u" => format with { IsUnderlined = true },
        "color" => format with { Color = Color.Hex(uint.Parse(value, NumberStyles.HexNumber, null)) },
        _ => format with { Link = value },
    };

    private static void Append(List<Letter> letters, string text, TextFormat format)
    {
        using var font = Fonts.Create(format.Weight, MeasuringSize);
        // A line feed borrows the glyph and width of a space, but its letter keeps the character,
        // by which LineBreaker ends the line.
        var glyphs = text.Select(character => font.GetGlyph(char.IsWhiteSpace(character) ? ' ' : character)).ToArray();
        var widths = font.GetGlyphWidths(glyphs);
        letters.AddRange(text.Select((character, i) =>
            new Letter(character, glyphs[i], widths[i] / MeasuringSize, format)));
    }
}
