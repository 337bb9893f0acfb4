namespace Vorrelin.Content;

/// <summary>A frequency, written as a number (440) or as a note ("A4", "F#5", "Bb2").</summary>
public readonly record struct Hz(float Value)
{
    public static implicit operator Hz(float value) => new(value);

    public static implicit operator Hz(string note) => OfKey(KeyOf(note) ?? throw new ContentException($"\"{note}\" is no note"));

    /// <summary>Keys count semitones, with middle C at 60.</summary>
    public static Hz OfKey(int key) => 440 * Ratio(key - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static int? KeyOf(string note) =>
        PitchClassOf(note, out var length) is { } pitchClass && note.Length == length + 1 && char.IsAsciiDigit(note[^1])
            ? pitchClass + 12 * (note[^1] - '0' + 1)
            : null;

    /// <summary>The semitones above C of the note name that a text begins with, and the length of that name.</summary>
    public static int? PitchClassOf(string text, out int length)
    {
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        length = 1 + Math.Abs(accidental);
        return text is [>= 'A' and <= 'G' and var letter, ..] ? "C D EF G A B".IndexOf(letter) + accidental : null;
    }
}
