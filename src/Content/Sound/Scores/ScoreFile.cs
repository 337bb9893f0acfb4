namespace Vorrelin.Content;

/// <summary>One player of a score. Chords and figures are played around the key <paramref name="Centre"/>.</summary>
public sealed record ScoreVoice(string Name, Instrument Instrument, float Level, float Pan, int Centre);

/// <summary>The text of a score, sorted into settings, voices, phrases and sections. See docs/sound.md.</summary>
sealed class ScoreFile
{
    public const string ChordRow = "chords";

    readonly Dictionary<string, List<Word>> phrases = [];
    readonly Dictionary<string, Dictionary<string, List<Word>>> sections = [];
    readonly HashSet<string> ownRows = [];
    Dictionary<string, List<Word>>? section;
    List<Word> form = [];

    public ScoreFile(string file, string text)
    {
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            // A sharp always follows its letter, so a "#" that begins a word begins a comment.
            var words = new Word(line, new SourceSpot(file, index + 1, 1)).Split(' ').TakeWhile(word => word.Text[0] != '#');
            if (words.ToList() is [var head, .. var rest]) ReadLine(head, rest);
        }
        if (form.Count == 0) throw new SourceSpot(file, 1, 1).Error("the score has no \"form\" line");
    }

    public float Tempo { get; private set; } = 120;
    public int Beats { get; private set; } = 4;
    public float Swing { get; private set; }
    public float Room { get; private set; } = 0.2f;
    public float Volume { get; private set; }

    /// <summary>The length in seconds of a tune that does not loop.</summary>
    public float? Once { get; private set; }

    public OrderedDictionary<string, ScoreVoice> Voices { get; } = [];

    /// <summary>The sections in playing order, each with its rows by voice.</summary>
    public IEnumerable<(Word Name, Dictionary<string, List<Word>> Rows)> Form =>
        form.Select(name => (name, sections[name.OneOf(sections.Keys)]));

    public static ScoreFile Load(string name) => new($"content/music/{name}.txt", ContentFiles.Read($"music/{name}.txt"));

    void ReadLine(Word head, List<Word> rest)
    {
        if (head.Text[0] == '$') Append(phrases, head.Text, rest);
        else if (head.Text == "section") BeginSection(head, rest);
        else if (section != null) ReadRow(section, head, rest);
        else if (head.Text == "voice") ReadVoice(head, rest);
        else if (head.Text == "form") form = rest;
        else ReadSetting(head, rest is [var value] ? value : throw head.Spot.Error($"\"{head.Text}\" takes one value"));
    }

    void ReadSetting(Word name, Word value)
    {
        switch (name.OneOf("tempo", "beats", "swing", "room", "volume", "once", "use"))
        {
            case "tempo": Tempo = value.ToNumber(30, 300); break;
            case "beats": Beats = (int)value.ToNumber(1, 12); break;
            case "swing": Swing = value.ToNumber(0, 1); break;
            case "room": Room = value.ToNumber(0, 1); break;
            case "volume": Volume = value.ToNumber(-24, 24); break;
            case "once": Once = value.ToNumber(1, 600); break;
            case "use": Borrow(Load(value.OneOf(Score.Names.Where(other => !value.Spot.File.EndsWith($"/{other}.txt"))))); break;
        }
    }

    void Borrow(ScoreFile other)
    {
        Tempo = other.Tempo;
        Beats = other.Beats;
        Swing = other.Swing;
        form = other.form;
        foreach (var (name, words) in other.phrases) phrases[name] = words;
    }

    void ReadVoice(Word head, List<Word> words)
    {
        if (words is not [var name, var instrument, var level, var pan, .. { Count: <= 1 } centre])
            throw head.Spot.Error("a voice takes a name, an instrument, a level, a pan and perhaps a centre note");
        var centreKey = centre is [var note] ? Hz.KeyOf(note.Text) ?? throw note.Unexpected("a note such as E4") : 64;
        var plays = Instruments.All[instrument.OneOf(Instruments.All.Keys)];
        if (!Voices.TryAdd(name.Text, new ScoreVoice(name.Text, plays, level.ToNumber(0, 4), pan.ToNumber(-1, 1), centreKey)))
            throw name.Spot.Error($"there is a voice \"{name.Text}\" already");
    }

    void BeginSection(Word head, List<Word> words)
    {
        section = words switch
        {
            [_] => [],
            [_, { Text: "like" }, var model] => new(sections[model.OneOf(sections.Keys)]),
            _ => throw head.Spot.Error("expected \"section NAME\" or \"section NAME like OTHER\""),
        };
        if (!sections.TryAdd(words[0].Text, section))
            throw words[0].Spot.Error($"there is a section \"{words[0].Text}\" already");
        ownRows.Clear();
    }

    /// <summary>A section's first line for a voice replaces the row that it was copied with; further lines continue it.</summary>
    void ReadRow(Dictionary<string, List<Word>> rows, Word voice, List<Word> words)
    {
        if (ownRows.Add(voice.OneOf([ChordRow, .. Voices.Keys]))) rows.Remove(voice.Text);
        Append(rows, voice.Text, words);
    }

    /// <summary>The end of a line, and so of a phrase, is a bar line.</summary>
    void Append(Dictionary<string, List<Word>> rows, string name, List<Word> words)
    {
        var expanded = words.SelectMany(word => word.Text[0] == '$' ? phrases[word.OneOf(phrases.Keys)] : [word]);
        rows[name] = [.. rows.GetValueOrDefault(name, []), .. expanded, new Word("|", default)];
    }
}
