/*
 * Breaks a string into lines at a given width and measures them. The constructor has ReadLetters
 * take out the colour tags, leaving a flat list of letters with glyph and colour, and then walks
 * that list once, recording lines as index ranges into it. Fitted repeats this at smaller font
 * sizes until the box holds the result. The font size is set first because widths are glyph
 * advances multiplied by it.
 */
using System.Globalization;

namespace Vorrelin.Platform;

/// <summary>A text broken into lines, with its colour tags taken out.</summary>
public sealed partial class TextLayout
{
    /// <summary>A text that shrinks to fit stops at this share of its size.</summary>
    const float SmallestShare = 0.6f;

    const string OpenTag = "<color=#", CloseTag = "</color>";
    const string NeverStartsALine = "、。，．！？：）」』ー…・ッャュョっゃゅょ!?,.:;)";

    public TextLayout(string content, Font font, float size, float maxWidth, float lineSpacing)
    {
        (FontSize, LineHeight) = (size, size * lineSpacing);
        ReadLetters(content, font);
        // The open line begins at start, and lastBreak is the latest place where it may end. A
        // break counts only beyond start, so a word wider than the limit runs over instead of
        // being cut.
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (i > start && CanBreakBefore(i)) lastBreak = i;
            // The line break itself belongs to no line: "a\n\nb" gives three lines, the middle one
            // empty. Blanks never cause a wrap, as they are trimmed at the line's end.
            if (Letters[i].Character == '\n') start = EndLine(start, i) + 1;
            else if (lastBreak > start && Letters[i].Character != ' ' && WidthOf(start, i + 1) > maxWidth)
                start = EndLine(start, lastBreak);
        }
        // Closes the last line, even for an empty text, so Lines has at least one entry and Max in
        // Size does not throw.
        EndLine(start, Letters.Count);
    }

    public float FontSize { get; }
    public float LineHeight { get; }
    internal List<(char Character, Font.Glyph Glyph, Color? Color)> Letters { get; } = [];
    internal List<(int Start, int End, float Width)> Lines { get; } = [];
    public Vector2 Size => new(Lines.Max(line => line.Width), Lines.Count * LineHeight);

    /// <summary>The words of each line.</summary>
    public IEnumerable<string> LineTexts =>
        Lines.Select(line => string.Concat(Letters[line.Start..line.End].Select(letter => letter.Character)));

    /// <summary>The largest layout, up to a font size, that fits a box.</summary>
    public static TextLayout Fitted(string content, Font font, float size, Vector2 box, float lineSpacing)
    {
        var layout = new TextLayout(content, font, size, box.X, lineSpacing);
        // Goes down a point at a time and returns the last try even if it does not fit. From 29
        // the floor is 17.4, so 18 is the smallest size tried.
        while (!layout.Fits(box) && layout.FontSize - 1 >= size * SmallestShare)
            layout = new TextLayout(content, font, layout.FontSize - 1, box.X, lineSpacing);
        return layout;
    }

    public bool Fits(Vector2 box) => Size.X <= box.X + 0.5f && Size.Y <= box.Y + 0.5f;

    /// <summary>Japanese and Chinese break between any two characters; Korean, like the rest, breaks at blanks.</summary>
    static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    /// <summary>
    /// Needs an index of at least 1, which the caller's i &gt; start ensures. A closing mark such
    /// as "。" stays with the character before it.
    /// </summary>
    bool CanBreakBefore(int index)
    {
        var (before, here) = (Letters[index - 1].Character, Letters[index].Character);
        return !NeverStartsALine.Contains(here) && (before == ' ' || IsIdeographic(before) || IsIdeographic(here));
    }

    /// <summary>
    /// Records the line without its trailing blanks but returns the untrimmed end, from which the
    /// caller starts the next line.
    /// </summary>
    int EndLine(int start, int end)
    {
        var trimmed = end;
        while (trimmed > start && Letters[trimmed - 1].Character == ' ') trimmed--;
        Lines.Add((start, trimmed, WidthOf(start, trimmed)));
        return end;
    }

    float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++) width += Letters[i].Glyph.Advance;
        return width * FontSize;
    }

    /// <summary>
    /// Tags do not nest: a closing tag goes back to no colour whatever came before. A line break
    /// keeps its character, for the constructor to find, but takes the blank's glyph.
    /// </summary>
    void ReadLetters(ReadOnlySpan<char> rest, Font font)
    {
        Color? color = null;
        while (!rest.IsEmpty)
        {
            var length = 1;
            if (rest.StartsWith(CloseTag))
            {
                color = null;
                length = CloseTag.Length;
            }
            else if (ReadColor(rest) is { } tagged)
            {
                color = tagged;
                length = rest.IndexOf('>') + 1;
            }
            else Letters.Add((rest[0], font.Find(char.IsWhiteSpace(rest[0]) ? ' ' : rest[0]), color));
            rest = rest[length..];
        }
    }

    /// <summary>
    /// Gives null for anything but a well-formed opening tag, and its characters then stay in the
    /// text as letters.
    /// </summary>
    static Color? ReadColor(ReadOnlySpan<char> text)
    {
        if (!text.StartsWith(OpenTag)) return null;
        // In "<color=#ff0000>" the ">" is at 14, and 14 - 8 leaves 6 digits. With no ">" the count
        // is negative and is turned down below.
        var digits = text.IndexOf('>') - OpenTag.Length;
        if (digits is not (6 or 8)) return null;
        if (!uint.TryParse(text.Slice(OpenTag.Length, digits), NumberStyles.HexNumber, null, out var value)) return null;
        // The last two of eight digits are the alpha: ff000080 is ff0000 at 128/255, about half.
        return digits == 6 ? Color.Hex((int)value) : Color.Hex((int)(value >> 8)).WithAlpha((value & 255) / 255f);
    }
}
