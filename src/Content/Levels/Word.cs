/*
 * Carries a piece of text together with its position, so that a failed conversion can report the
 * exact place. The conversions end in Unexpected, which throws through Spot, while Split and From
 * cut out smaller words and move the column along with them.
 */
namespace Vorrelin.Content;

/// <summary>A word of a content file and where it stands.</summary>
public readonly record struct Word(string Text, SourceSpot Spot)
{
    /// <summary>
    /// TryParse also accepts NaN and infinities, hence the finite check.
    /// </summary>
    public float ToNumber() =>
        float.TryParse(Text, out var number) && float.IsFinite(number) ? number : throw Unexpected("a number");

    /// <summary>
    /// Both bounds are inclusive.
    /// </summary>
    public float ToNumber(float least, float most)
    {
        var number = ToNumber();
        return number >= least && number <= most ? number : throw Unexpected($"a number from {least} to {most}");
    }

    public int ToWhole() => int.TryParse(Text, out var number) ? number : throw Unexpected("a whole number");

    /// <summary>Two numbers with a comma between them.</summary>
    public Vector2 ToPair() =>
        Split(',') is [var x, var y] ? new Vector2(x.ToNumber(), y.ToNumber()) : throw Unexpected("two numbers such as 4,-2");

    public string OneOf(params IEnumerable<string> choices) =>
        choices.Contains(Text) ? Text : throw Unexpected($"one of {string.Join(", ", choices)}");

    public ContentException Unexpected(string expected) => Spot.Error($"expected {expected} but found \"{Text}\"");

    /// <summary>The pieces between separators, trimmed, without the empty ones.</summary>
    public List<Word> Split(char separator)
    {
        var (pieces, offset) = (new List<Word>(), 0);
        foreach (var piece in Text.Split(separator))
        {
            // Leading blanks count towards the column: in "4, -2" at column 10 the second piece
            // starts at 10 + 2 + 1 = 13.
            if (piece.Trim() != "")
                pieces.Add(new Word(piece.Trim(), Spot.Shifted(offset + piece.Length - piece.TrimStart().Length)));
            // The 1 is the separator itself.
            offset += piece.Length + 1;
        }
        return pieces;
    }

    public Word From(int index) => new(Text[index..], Spot.Shifted(index));
}
