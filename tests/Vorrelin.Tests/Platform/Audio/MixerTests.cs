/*
 * Listens to the mixer's output for a known sine tone and checks loudness, pitch, looping and
 * freedom from clicks. The constructor puts two sources on one entity of a SoundStage, and each
 * Listen moves the sound on by the given seconds, so the order of plays and listens is the
 * timeline. Tone supplies the same half second either streamed or held in memory.
 */
namespace Vorrelin.Tests;

public class MixerTests
{
    const int Hertz = 200;
    const float Strength = 0.8f;

    /// <summary>The most that the test tone moves from one sample to the next.</summary>
    const float Slope = Strength * MathF.Tau * Hertz / AudioClip.SampleRate;

    readonly AudioSource source = new(), neighbour = new();
    readonly SoundStage stage;

    public MixerTests() => stage = new SoundStage(() => new Entity("Speaker").With(source, neighbour));

    [Fact]
    public void A_pile_of_sounds_is_turned_down_and_not_clipped()
    {
        // Each pass makes a new clip, because shots of one clip in a volley do not add up. Twelve
        // tones would reach 9.6 unreduced.
        for (var i = 0; i < 12; i++) source.PlayOneShot(Tone(streamed: false));
        var heard = stage.Listen(0.4f)[2000..];
        Assert.InRange(Meter.Peak(heard), 0.9f, 1);
        // A tone scaled from 0.8 up to 1 has 1.25 times the slope, while flattening the sum would
        // leave flanks far steeper.
        Assert.InRange(SoundStage.LargestStep(heard), 0, 1.5f * Slope);
    }

    [Fact]
    public void A_volley_is_as_loud_as_its_loudest_shot_and_a_later_shot_adds_to_it()
    {
        var tone = Tone(streamed: false);
        foreach (var volume in (float[])[0.2f, 0.5f, 0.5f, 0.3f]) source.PlayOneShot(tone, volume);
        Assert.Equal(0.5f * Strength, Meter.Peak(stage.Listen(0.1f)), 0.01f);
        // The first 0.1 seconds hold 20 whole cycles, so the new shot is in phase and the peaks
        // add: 0.5 + 0.25.
        source.PlayOneShot(tone, 0.25f);
        Assert.Equal(0.75f * Strength, Meter.Peak(stage.Listen(0.1f)), 0.01f);
    }

    [Fact]
    public void Pitch_raises_a_clip_and_ends_it_sooner()
    {
        source.Clip = Tone(streamed: false);
        source.Pitch = 2;
        source.Play();
        // Twice 200 hertz for 0.2 seconds is 80 cycles. The half second clip is used up after
        // 0.25.
        Assert.InRange(SoundStage.Cycles(stage.Listen(0.2f)), 79, 80);
        Assert.True(source.IsPlaying);
        stage.Listen(0.06f);
        Assert.False(source.IsPlaying);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_loop_starts_anywhere_comes_round_and_stops_without_a_click(bool streamed)
    {
        source.Clip = Tone(streamed);
        source.Loop = true;
        source.Position = 0.301f;
        source.Play();
        var playing = stage.Listen(0.8f);
        // 0.301 + 0.8 is 1.101, less two rounds of 0.5.
        Assert.Equal(0.101f, source.Position, 0.001f);
        Assert.InRange(SoundStage.Cycles(playing), 159, 161);

        source.Stop();
        var stopping = stage.Listen(0.05f);
        // The start falls within a cycle, where the tone is far from zero, so the leading 0
        // exposes a start without a fade.
        Assert.InRange(SoundStage.LargestStep([0, .. playing, .. stopping]), 0, 1.2f * Slope);
        Assert.Equal(0, Meter.Peak(stopping.AsSpan(500)));
    }

    [Fact]
    public void An_ended_voice_plays_again_for_another_source_without_allocating_and_its_first_source_stays_stopped()
    {
        var tone = Tone(streamed: false);
        source.Clip = tone;
        source.Play();
        stage.Listen(0.6f);
        Assert.False(source.IsPlaying);

        // Nothing else may allocate between the two readings, which is why the tone was made
        // earlier.
        var before = GC.GetAllocatedBytesForCurrentThread();
        neighbour.PlayOneShot(tone);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(source.IsPlaying);
        // Stopping the first source must not silence the voice that now plays for its neighbour.
        source.Stop();
        Assert.Equal(Strength, Meter.Peak(stage.Listen(0.1f)), 0.01f);
    }

    [Fact]
    public void A_muted_tune_is_silent_and_keeps_time()
    {
        source.Clip = Tone(streamed: true);
        source.Volume = 0;
        source.Play();
        Assert.Equal(0, Meter.Peak(stage.Listen(0.3f)));
        Assert.Equal(0.3f, source.Position, 0.001f);
    }

    static AudioClip Tone(bool streamed)
    {
        var clip = streamed
            ? new AudioClip("Tone", () => new Sine())
            : new AudioClip("Tone", 0.5f, all => new Sine().Open()(0, all), 2);
        clip.Render();
        return clip;
    }

    sealed class Sine : IStreamedSound
    {
        public int Frames => AudioClip.SampleRate / 2;

        public AudioStream Open() => (frame, stereo) =>
        {
            // Fails if a reader asks for frames beyond the end, as a loop might at its seam.
            Assert.InRange(frame + stereo.Length / 2, 0, Frames);
            for (var i = 0; i < stereo.Length; i++)
                stereo[i] = Strength * float.SinPi(2f * Hertz * (frame + i / 2) / AudioClip.SampleRate);
        };
    }
}
