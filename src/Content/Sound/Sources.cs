namespace Vorrelin.Content;

/// <summary>From pure to buzzy. <see cref="Soft"/> is a sine with a little body, which small speakers need.</summary>
public enum Wave { Sine, Soft, Triangle, Square, Saw }

/// <summary>As in "father", "bed", "see", "more" and "boot".</summary>
public enum Vowel { A, E, I, O, U }

/// <summary>Replaces each frame's frequency with that frame's sample, at any level.</summary>
delegate void SoundSource(Span<float> frames, Random random);

/// <summary>The raw materials of <see cref="Recipe"/>.</summary>
static class Sources
{
    const float Rate = AudioClip.SampleRate;
    const float HighestPartial = 14000;

    /// <summary>The two resonances of a small mouth for each <see cref="Vowel"/>.</summary>
    static readonly Vector2[] Formants = [new(900, 1450), new(620, 2200), new(360, 2800), new(540, 950), new(370, 820)];

    public static SoundSource Pluck => Partials([.. Enumerable.Range(1, 7).Select(n => ((float)n, 1f / n, 1.6f * (n - 1)))]);
    public static SoundSource Bell => Partials((1, 1, 0), (2, 0.35f, 2), (3.01f, 0.16f, 4), (5.4f, 0.1f, 12));
    public static SoundSource Metal =>
        Partials((1, 1, 0), (1.51f, 0.7f, 1), (2.32f, 0.6f, 2), (3.77f, 0.5f, 3), (5.93f, 0.3f, 5));
    public static SoundSource Wood => Partials((1, 1, 0), (2.57f, 0.5f, 6), (4.2f, 0.3f, 12));

    public static SoundSource Rumble => (frames, random) =>
    {
        var filter = new Filter();
        foreach (ref var frame in frames)
        {
            filter.Tune(frame, 0.9f);
            frame = filter.LowPass(2 * random.NextSingle() - 1) / MathF.Sqrt(frame);
        }
    };

    public static SoundSource Noise(float focus) => (frames, random) =>
    {
        var (band, top) = (new Filter(), new Filter());
        foreach (ref var frame in frames)
        {
            band.Tune(frame, focus);
            top.Tune(frame * 3);
            frame = top.LowPass(band.BandPass(2 * random.NextSingle() - 1)) / MathF.Sqrt(frame);
        }
    };

    public static SoundSource Tone(Wave wave) => wave switch
    {
        Wave.Sine => Partials((1, 1, 0)),
        Wave.Soft => Partials((1, 1, 0), (2, 0.25f, 0), (3, 0.08f, 0)),
        Wave.Triangle => Partials((1, 1, 0), (3, -1 / 9f, 0), (5, 1 / 25f, 0), (7, -1 / 49f, 0)),
        _ => (frames, _) => Buzz(frames, hollow: wave == Wave.Square),
    };

    public static SoundSource Voice(Vowel from, Vowel to) => (frames, _) =>
    {
        Buzz(frames, hollow: false);
        var (chest, throat, mouth) = (new Filter(500), new Filter(), new Filter());
        for (var i = 0; i < frames.Length; i++)
        {
            var formants = Vector2.Lerp(Formants[(int)from], Formants[(int)to], (float)i / frames.Length);
            throat.Tune(formants.X, 4);
            mouth.Tune(formants.Y, 6);
            frames[i] = 0.25f * chest.LowPass(frames[i]) + throat.BandPass(frames[i]) - 0.8f * mouth.BandPass(frames[i]);
        }
    };

    /// <summary>Sines at multiples of the frequency, each fading at its own rate over the layer's length.</summary>
    static SoundSource Partials(params (float Ratio, float Level, float Fade)[] partials) => (frames, _) =>
    {
        var phase = 0.0;
        for (var i = 0; i < frames.Length; i++)
        {
            var sum = 0f;
            foreach (var (ratio, level, fade) in partials)
                if (ratio == 1 || frames[i] * ratio < HighestPartial)
                    sum += level * MathF.Exp(-fade * i / frames.Length) * (float)double.SinPi(2 * phase * ratio);
            phase += frames[i] / Rate;
            frames[i] = sum;
        }
    };

    static void Buzz(Span<float> frames, bool hollow)
    {
        var (phase, edge) = (0.5f, new Filter(6000));
        foreach (ref var frame in frames)
        {
            var step = frame / Rate;
            frame = edge.LowPass(Saw(phase, step) - (hollow ? Saw((phase + 0.5f) % 1, step) : 0));
            phase = (phase + step) % 1;
        }
    }

    /// <summary>A ramp with its jump rounded off, which would otherwise alias.</summary>
    static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
