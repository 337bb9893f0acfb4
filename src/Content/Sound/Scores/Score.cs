/*
 * Holds a tune ready to play: ScoreFile sorts the text, Arranger works out the notes, and
 * Performance reads the result without changing it.
 */
namespace Vorrelin.Content;

/// <summary>A note of a tune. Its start and length are in frames.</summary>
public sealed record Note(
    ScoreVoice Voice, int Key, int Start, int Length, float Strength, float Pan, Chord Chord, SourceSpot Spot);

/// <summary>A tune of content/music/, worked out into notes.</summary>
public sealed class Score : IStreamedSound
{
    Score(ScoreFile file)
    {
        var arranger = new Arranger(file);
        Notes = [.. arranger.Notes];
        Loops = file.Once == null;
        Room = file.Room;
        Gain = Meter.GainOf(file.Volume);
        // A "once" setting fixes the length, whatever the notes need: 2 seconds give twice the
        // sample rate in frames.
        Frames = file.Once is { } seconds ? (int)(seconds * AudioClip.SampleRate) : arranger.Frames;
    }

    public static IEnumerable<string> Names =>
        Directory.GetFiles(ContentFiles.PathOf("music"), "*.txt").Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    public Note[] Notes { get; }
    public int Frames { get; }
    public bool Loops { get; }
    public float Room { get; }
    public float Gain { get; }

    public static Score Load(string name) => new(ScoreFile.Load(name));

    public static Score Parse(string file, string text) => new(new ScoreFile(file, text));

    /// <summary>
    /// Each stream needs its own Performance, which remembers the reverb's echoes and whether the
    /// tune has looped.
    /// </summary>
    public AudioStream Open() => new Performance(this).Read;
}
