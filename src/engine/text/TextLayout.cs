namespace Quillmere.Engine;

/// <summary>
/// A text set in a box whose y points up. Keep one for each text and call <see cref="Set"/> before every use: it only
/// does work when something has changed.
/// </summary>
public sealed partial class TextLayout : IDisposable
{
    // As a share of the size. A line is centred on its capitals.
    private const float CapHeight = 0.714f;

    private const float ShrinkStep = 0.96f;

    // So that a text fits a box that was made to its measure, rounding notwithstanding.
    private const float Slack = 0.01f;

    private readonly List<TextLine> lines = [];
    private List<Letter> letters = [];

    // The place of each letter and of the text's end, from the box's top left corner with y down.
    private Rect[] cells = [default];

    private string? text;
    private TextStyle style = TextStyle.Default;
    private Rect box;

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle around the lines, in the box's space.</summary>
    internal Rect Bounds => ToBox(new(Indent(Size.X), Top, Size.X, Size.Y));

    /// <summary>The size of the type, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Whether the text sticks out of its box or had to be broken inside a word.</summary>
    public bool Overflows { get; private set; }

    private float Top => (box.Height - Size.Y) * (int)style.VerticalAlign / 2;

    /// <summary>The room that a text takes at its style's full size when it may be this wide.</summary>
    public static Vector2 Measure(string text, TextStyle style, float width = float.PositiveInfinity)
    {
        using var layout = new TextLayout { style = style, letters = RichText.Read(text, style) };
        layout.TryFit(style.Size, new(width, float.PositiveInfinity));
        return layout.Size;
    }

    /// <summary>Sets the text. A box with no width or no height sets no limit that way, and only aligns.</summary>
    public TextLayout Set(string text, TextStyle style, Rect box)
    {
        var isSame = text == this.text && style == this.style && box.Size == this.box.Size;
        (this.text, this.style, this.box) = (text, style, box);
        if (!isSame)
        {
            letters = RichText.Read(text, style);
            Fit();
            Place();
        }

        return this;
    }

    /// <summary>The id of the link at a point of the box's space, if there is one.</summary>
    public string? LinkAt(Vector2 point) => letters
        .Where((letter, i) => letter.Format.Link is not null && CharacterBox(i).Contains(point))
        .Select(letter => letter.Format.Link)
        .FirstOrDefault();

    /// <summary>The rectangle of a character, tags not counted. One past the last gives the text's end.</summary>
    public Rect CharacterBox(int index) => ToBox(cells[Math.Clamp(index, 0, cells.Length - 1)]);

    /// <summary>The index of the character before which a caret is nearest to a point.</summary>
    public int CaretIndexAt(Vector2 point) => Enumerable.Range(0, cells.Length)
        .MinBy(i => (Math.Abs(CharacterBox(i).Center.Y - point.Y), Math.Abs(CharacterBox(i).X - point.X)));

    /// <summary>Frees what was set; the next <see cref="Set"/> starts afresh.</summary>
    public void Dispose()
    {
        ForgetStretches();
        text = null;
    }

    private Rect ToBox(Rect cell) => cell with { X = box.X + cell.X, Y = box.Max.Y - cell.Max.Y };

    private float Indent(float width) => (box.Width - width) * (int)style.Align / 2;

    private void Fit()
    {
        var room = new Vector2(Limit(box.Width), Limit(box.Height));
        var (size, least) = (style.Size, Math.Max(1, style.MinSize ?? style.Size));
        while ((Overflows = !TryFit(size, room)) && size > least)
        {
            size = Math.Max(least, size * ShrinkStep);
        }

        static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;
    }

    private bool TryFit(float size, Vector2 room)
    {
        room += new Vector2(Slack);
        var lineRoom = style.Wrap ? room.X / size : float.PositiveInfinity;
        var areWordsWhole = LineBreaker.Break(letters, style.CharacterSpacing / 100, lineRoom, lines);
        if (style.IsBalanced && areWordsWhole)
        {
            LineBreaker.Balance(letters, style.CharacterSpacing / 100, lineRoom, lines);
        }

        FontSize = size;
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * style.LineSpacing) * size;
        return areWordsWhole && Size.X <= room.X && Size.Y <= room.Y;
    }

    private void Place()
    {
        ForgetStretches();
        cells = new Rect[letters.Count + 1];
        var height = style.LineSpacing * FontSize;
        foreach (var (row, line) in lines.Index())
        {
            var (x, y) = (Indent(line.Width * FontSize), Top + row * height);
            var stretchStart = line.Start;
            for (var i = line.Start; i < line.End; i++)
            {
                cells[i] = new(x, y, (letters[i].Width + style.CharacterSpacing / 100) * FontSize, height);
                x += cells[i].Width;
                if (i + 1 == line.End || letters[i + 1].Format != letters[i].Format)
                {
                    AddStretch(stretchStart, i + 1, y + (height + CapHeight * FontSize) / 2);
                    stretchStart = i + 1;
                }
            }

            cells[line.End] = new(x, y, 0, height);
        }
    }
}
