namespace Vorrelin.Workbench;

/// <summary>Reads a score and plays it through, to find what its writer might not hear.</summary>
public static class ScoreCheck
{
    const float ShortestLoop = 40;

    /// <summary>Every tune plays at this level, in decibels below full scale, so that none jumps out.</summary>
    const float Level = -19;

    const float LevelTolerance = 1.5f;

    /// <summary>A clash shorter than this many seconds is heard as a passing note.</summary>
    const float LongestClash = 0.4f;

    public static List<string> Problems(Func<Score> load)
    {
        try
        {
            return [.. Problems(load()).Distinct()];
        }
        catch (ContentException error)
        {
            return [error.Message];
        }
    }

    static IEnumerable<string> Problems(Score score)
    {
        var seconds = (float)score.Frames / AudioClip.SampleRate;
        if (score.Loops && seconds < ShortestLoop) yield return $"it loops after {seconds:0.#} s, and should last {ShortestLoop}";

        foreach (var note in score.Notes.Where(Clashes))
            yield return $"{note.Spot}: this note is held a semitone above its chord";

        var stereo = new float[2 * score.Frames];
        score.Open()(0, stereo);
        for (var i = 0; i < score.Frames; i++) stereo[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        var shortfall = Level - Meter.Loudest(stereo.AsSpan(0, score.Frames), seconds);
        if (!(MathF.Abs(shortfall) <= LevelTolerance)) yield return $"its \"volume\" should change by {shortfall:+0.0;-0.0}";
    }

    static bool Clashes(Note note) =>
        note.Voice.Instrument is not Drum && note.Length > LongestClash * AudioClip.SampleRate
        && !note.Chord.Tones.Contains(note.Key % 12) && note.Chord.Tones.Contains((note.Key - 1) % 12);
}
