namespace Vorrelin.Content;

/// <summary>A chord symbol such as "F#m7" or "D/F#". Its tones are pitch classes, from the root up.</summary>
public sealed record Chord(int[] Tones, int Bass)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(Word symbol)
    {
        var (name, bassName) = symbol.Text.Split('/') is [var over, var under] ? (over, under) : (symbol.Text, null);
        if (Hz.PitchClassOf(name, out var length) is { } root && Kinds.TryGetValue(name[length..], out var steps)
            && Hz.PitchClassOf(bassName ?? name, out _) is { } bass)
            return new Chord([.. steps.Select(step => (root + step + 12) % 12)], (bass + 12) % 12);
        throw symbol.Unexpected($"a chord such as {string.Join(", ", Kinds.Keys.Select(kind => "C" + kind))} or C/E");
    }

    /// <summary>The key of a bass figure: 1 is the bass note near a centre, 3, 5 and 8 lie above it and 0 below.</summary>
    public int Figure(char figure, int centre)
    {
        var bass = AtOrAbove(centre - 5, Bass);
        return figure switch
        {
            '0' => AtOrAbove(bass - 11, Tones[2]),
            '3' => AtOrAbove(bass, Tones[1]),
            '5' => AtOrAbove(bass, Tones[2]),
            '8' => bass + 12,
            _ => bass,
        };
    }

    /// <summary>
    /// Three keys in close position that move least from the last chord's and stay near a centre.
    /// A chord of four tones leaves its root to the bass.
    /// </summary>
    public int[] Voicing(int centre, int[]? last)
    {
        var upper = Tones[^3..];
        return Enumerable.Range(centre - 11, 15)
            .Where(lowest => upper.Contains(lowest % 12))
            .Select(lowest => upper.Select(tone => AtOrAbove(lowest, tone)).Order().ToArray())
            .MinBy(keys => 1.5 * Math.Abs(keys.Average() - centre) + (last?.Zip(keys, (a, b) => Math.Abs(a - b)).Sum() ?? 0))!;
    }

    static int AtOrAbove(int key, int pitchClass) => key + ((pitchClass - key) % 12 + 12) % 12;
}
