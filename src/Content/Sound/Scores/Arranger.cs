/*
 * Walks the sections of a score in order and leaves a list of notes and a total length in frames,
 * all done by the constructor. The chord row is laid out first, because it sets how many bars a
 * section has and what the voices' figures mean. Each voice's row is then cut into steps, matched
 * to the chords beneath and struck as notes. Times stay in beats until FrameOf applies swing and
 * tempo. Notes come out by section and then by voice, not sorted by time.
 */
namespace Vorrelin.Content;

/// <summary>Turns the rows of a score into notes: counts out the bars, voices the chords and adds swing and accents.</summary>
sealed class Arranger
{
    const float SoftStrength = 0.55f;
    const float OffBeatStrength = 0.86f;
    const float ChordWidth = 0.3f;
    /// <summary>
    /// Slack for comparing beats, since thirds of a beat are not exact in binary.
    /// </summary>
    const double Tick = 1e-6;

    readonly ScoreFile file;
    /// <summary>
    /// The last voicing of each voice, kept across sections and passed to the next chord, so a
    /// voice's steps must be struck in order.
    /// </summary>
    readonly Dictionary<ScoreVoice, int[]> voicings = [];
    /// <summary>
    /// The fixed seed makes a score come out the same each time, but an added note changes the
    /// touch of those after it.
    /// </summary>
    readonly Random touch = new(1);

    public Arranger(ScoreFile file)
    {
        this.file = file;
        var beat = 0;
        foreach (var (name, rows) in file.Form)
        {
            var bars = Bars(rows.GetValueOrDefault(ScoreFile.ChordRow, []));
            if (bars.Count == 0) throw name.Spot.Error($"the section \"{name.Text}\" has no chords");
            // A "-" in the chord row prolongs the chord before it.
            var chords = Steps(bars, bars.Count, beat).ConvertAll(step => (step, Chord.Parse(step.Word)));
            foreach (var voice in file.Voices.Values)
                if (rows.TryGetValue(voice.Name, out var row)) Play(voice, row, chords, bars.Count, beat);
            beat += bars.Count * file.Beats;
        }
        Frames = FrameOf(beat);
    }

    public List<Note> Notes { get; } = [];
    public int Frames { get; }

    void Play(ScoreVoice voice, List<Word> row, List<(Step Span, Chord Chord)> chords, int barCount, int firstBeat)
    {
        // A leading word such as "^12" raises the whole row by 12 semitones; a fraction is cut
        // off.
        var shift = row[0].Text[0] == '^' ? (int)row[0].From(1).ToNumber() : 0;
        // Splitting into symbols comes before splitting into bars, so a "|" may stand inside a run
        // such as "x.|x.".
        var bars = Bars(row.Skip(row[0].Text[0] == '^' ? 1 : 0).SelectMany(Symbols));
        foreach (var step in Steps(bars, barCount, firstBeat).Where(step => step.Word.Text != "."))
        {
            // A written note holds through a change of chord; a figure is struck again on the new one.
            var under = chords.Where(chord => chord.Span.End > step.Start + Tick && chord.Span.Start < step.End - Tick);
            // An "x" held over two chords is struck twice, once for each. Chord steps cover the
            // section without gaps, so First finds one.
            if (voice.Instrument is Drum || IsWritten(step.Word)) Strike(voice, step, under.First().Chord, shift);
            else
                foreach (var (span, chord) in under)
                    Strike(voice, step.Within(span), chord, shift);
        }
    }

    void Strike(ScoreVoice voice, Step step, Chord chord, int shift)
    {
        var keys = KeysOf(voice, step.Word, chord);
        // Steps that start on a whole beat get full strength.
        var accent = Math.Abs(step.Start - Math.Round(step.Start)) < Tick ? 1 : OffBeatStrength;
        // Dividing by the root keeps the power of a chord near that of a single note: four keys
        // play at half strength each.
        var strength = voice.Level * accent * (step.Word.Text == "o" ? SoftStrength : 1) / MathF.Sqrt(keys.Length);
        var (start, end) = (FrameOf(step.Start), FrameOf(step.End));
        foreach (var (i, key) in keys.Index())
        {
            // Later keys start later but are shortened by as much, so a strummed chord ends
            // together.
            var strum = (int)(i * voice.Instrument.Strum * AudioClip.SampleRate);
            // Spreads the keys evenly about the voice's place: three sit at -0.3, 0 and +0.3 from
            // it, and a single key stays in the middle.
            var pan = Math.Clamp(voice.Pan + ChordWidth * (i - (keys.Length - 1) / 2f), -1, 1);
            var touched = strength * (0.94f + 0.12f * touch.NextSingle());
            Notes.Add(new Note(voice, key + shift, start + strum, end - start - strum, touched, pan, chord, step.Word.Spot));
        }
    }

    int[] KeysOf(ScoreVoice voice, Word word, Chord chord)
    {
        if (voice.Instrument is Drum) return word.Text is "x" or "o" ? [0] : throw word.Unexpected("x, o or . for a drum");
        // The letters a to c pick the three keys of the voiced chord and d to f the same ones an
        // octave up, so "e" is the second key plus 12.
        return word.Text switch
        {
            "x" or "o" => Voiced(),
            [>= 'a' and <= 'f' and var letter] => [Voiced()[(letter - 'a') % 3] + (letter - 'a') / 3 * 12],
            "0" or "1" or "3" or "5" or "8" => [chord.Figure(word.Text[0], voice.Centre)],
            _ => [Hz.KeyOf(word.Text) ?? throw word.Unexpected("a note such as F#4, or one of x o a-f 0 1 3 5 8 - .")],
        };

        int[] Voiced() => voicings[voice] = chord.Voicing(voice.Centre, voicings.GetValueOrDefault(voice));
    }

    /// <summary>Lays bars end to end, round again as often as the section needs, and joins each "-" to the step before.</summary>
    List<Step> Steps(List<List<Word>> bars, int barCount, int firstBeat)
    {
        var steps = new List<Step>();
        if (bars.Count == 0) return steps;
        // A row of 2 bars in a section of 8 is played four times; one of 3 is refused.
        if (barCount % bars.Count != 0)
            throw bars[^1][0].Spot.Error($"a row of {bars.Count} bars does not fit a section of {barCount}");
        for (var index = 0; index < barCount; index++)
        {
            var bar = bars[index % bars.Count];
            // With 4 beats, bars of 1, 2, 4, 8 or 12 steps fit, but 3 or 6 do not.
            if (bar.Count % file.Beats != 0 && file.Beats % bar.Count != 0)
                throw bar[0].Spot.Error($"a bar of {file.Beats} beats cannot be cut into {bar.Count} steps");
            var length = (double)file.Beats / bar.Count;
            foreach (var (i, word) in bar.Index())
            {
                var start = firstBeat + index * file.Beats + i * length;
                // A "-" that opens a later bar holds the last step across the bar line.
                if (word.Text != "-") steps.Add(new Step(word, start, start + length));
                else if (steps.Count > 0) steps[^1] = steps[^1] with { End = start + length };
                else throw word.Spot.Error("there is nothing to hold");
            }
        }
        return steps;
    }

    /// <summary>Full swing moves the middle of each beat to its second third.</summary>
    int FrameOf(double beat)
    {
        // The shift is 0 on whole beats and greatest halfway: with a swing of 1, beat 0.5 moves by
        // 1/6 to 0.667.
        var swung = beat + file.Swing / 3 * (0.5 - Math.Abs(beat % 1 - 0.5));
        return (int)Math.Round(swung * 60 / file.Tempo * AudioClip.SampleRate);
    }

    static List<List<Word>> Bars(IEnumerable<Word> words)
    {
        List<List<Word>> bars = [[]];
        foreach (var word in words)
            if (word.Text == "|") bars.Add([]);
            else bars[^1].Add(word);
        // Dropping empty bars allows a "|" at either end of a row, and means Steps never divides
        // by zero.
        return bars.FindAll(bar => bar.Count > 0);
    }

    /// <summary>Steps of one character need no spaces between them.</summary>
    static IEnumerable<Word> Symbols(Word word) =>
        IsWritten(word) ? [word] : word.Text.Select((symbol, i) => new Word($"{symbol}", word.Spot.Shifted(i)));

    /// <summary>
    /// Capitals mark note names, so "F#4" stays one word while "x.x." becomes four steps.
    /// </summary>
    static bool IsWritten(Word word) => char.IsUpper(word.Text[0]);

    /// <summary>A word and the beats that it lasts.</summary>
    readonly record struct Step(Word Word, double Start, double End)
    {
        public Step Within(Step span) => new(Word, Math.Max(Start, span.Start), Math.Min(End, span.End));
    }
}
