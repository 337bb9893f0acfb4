/*
 * Parses tiny tunes and checks the notes, the rendered sound and the reported mistakes. For sound,
 * a score is opened as a stream, Play fills an interleaved stereo buffer from it, and Left picks
 * out one channel to measure.
 */
using Vorrelin.Workbench;

namespace Vorrelin.Tests;

public class ScoreTests
{
    const string Head = "room 0\nform A\nvoice lead flute 1 0\nsection A\n";

    [Fact]
    public void Notes_sound_at_their_pitch_and_time()
    {
        // Four beats last two seconds, half a second each: A4 is held for two, then comes a rest,
        // then E5. At 440 Hz, half a second holds 220 cycles; at 659 Hz, a quarter holds 165.
        var score = Score.Parse("tune.txt", Head + "chords A\nlead A4 - . E5");
        var left = Left(Play(score.Open(), 0, score.Frames));
        Assert.Equal(2 * AudioClip.SampleRate, score.Frames);
        Assert.InRange(SoundStage.Cycles(Between(0.4f, 0.9f)), 218, 222);
        Assert.Equal(0, Meter.Peak(Between(1.1f, 1.49f)));
        Assert.InRange(SoundStage.Cycles(Between(1.7f, 1.95f)), 163, 167);

        float[] Between(float from, float to) => left[(int)(from * AudioClip.SampleRate)..(int)(to * AudioClip.SampleRate)];
    }

    [Fact]
    public void A_held_chord_follows_the_changes_by_the_smallest_steps()
    {
        var notes = Score.Parse("tune.txt", Head + "chords C F | G7 C\nlead x").Notes;
        // F becomes C F A, keeping the C; G7 becomes D F B, without its G.
        Assert.Equal([60, 64, 67, 60, 65, 69, 62, 65, 71, 60, 64, 67], notes.Select(note => note.Key));
    }

    /// <summary>
    /// A section without chords is reported where the form names it, at 2:6. The last two cases
    /// concern the whole tune and carry no place.
    /// </summary>
    [Theory]
    [InlineData("chords C\nlead C4 D4 E4", "tune.txt:6:6: a bar of 4 beats")]
    [InlineData("chords C\nlead C4 H4", "tune.txt:6:9: expected a note")]
    [InlineData("chords C\nlead x.q.", "tune.txt:6:8: expected a note")]
    [InlineData("chords C Cx", "tune.txt:5:10: expected a chord")]
    [InlineData("chords C\nbass 1", "tune.txt:6:1: expected one of chords, lead")]
    [InlineData("chords C | F | G\nlead x | .", "tune.txt:6:10: a row of 2 bars")]
    [InlineData("lead C4", "tune.txt:2:6: the section \"A\" has no chords")]
    [InlineData("chords C\nlead E4 F4", "tune.txt:6:9: this note is held a semitone above")]
    [InlineData("chords C\nlead E4", "it loops after 2 s")]
    [InlineData("chords C", "its \"volume\" should change by +")]
    public void Mistakes_are_reported(string rows, string problem) =>
        Assert.Contains(ScoreCheck.Problems(() => Score.Parse("tune.txt", Head + rows)), found => found.StartsWith(problem));

    [Fact]
    public void The_tails_of_a_loop_ring_on_over_its_start()
    {
        const string Tune = "room 0.6\nvoice lead bells 1 0\nsection A\nchords C\nlead . E5 G5 C6";
        var once = Score.Parse("tune.txt", "form A\n" + Tune);
        var twice = Score.Parse("tune.txt", "form A A\n" + Tune);
        var (looped, throughWritten) = (once.Open(), twice.Open());
        // The tune opens with a rest, so its first round starts silent, and whatever sounds here
        // in the second round is a tail.
        Assert.Equal(0, Meter.Peak(Play(looped, 0, once.Frames).AsSpan(0, 20000)), 1e-6f);
        // The sound is dropped, but the stream has to pass through the first A for its tails to
        // ring into the second.
        Play(throughWritten, 0, once.Frames);

        var (heard, wanted) = (Play(looped, 0, 10000), Play(throughWritten, once.Frames, 10000));
        // Otherwise silence compared with silence would pass.
        Assert.True(Meter.Peak(wanted) > 0.01f);
        Assert.Equal(0, heard.Zip(wanted, (a, b) => MathF.Abs(a - b)).Max(), 1e-4f);
    }

    [Fact]
    public void The_two_menu_themes_are_equally_long() => Assert.Equal(Music.Map.Frames, Music.CharacterSelect.Frames);

    static float[] Play(AudioStream stream, int from, int frames)
    {
        var stereo = new float[2 * frames];
        stream(from, stereo);
        return stereo;
    }

    static float[] Left(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];
}
