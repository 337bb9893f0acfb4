namespace Vorrelin.Content;

/// <summary>One ingredient of a <see cref="Recipe"/>. Each method returns a changed copy, so they chain.</summary>
public sealed record SoundLayer
{
    const float Rate = AudioClip.SampleRate;
    const float ReleaseSeconds = 0.03f;
    const int SeamFrames = 600;

    readonly SoundSource source;
    Hz[] path;
    Hit[] hits = [new(0, 1, 1)];
    float attack = 0.003f, decay = 3, cutOff, drive;
    (float Rate, float Depth) vibrato, tremolo;
    bool isDrone;

    internal SoundLayer(SoundSource source, Hz[] path, float seconds)
    {
        this.source = source;
        this.path = path;
        Seconds = seconds;
    }

    internal float Seconds { get; private init; }
    internal float End => hits.Max(hit => hit.Start) + Seconds;

    /// <summary>Starts this many seconds later.</summary>
    public SoundLayer At(float seconds) => Times([new(seconds, 1, 1)]);

    /// <summary>Its strength beside the other layers: 0.5 is clearly behind them, 0.15 a hint.</summary>
    public SoundLayer Gain(float gain) => Times([new(0, 1, gain)]);

    /// <summary>Swells for this many seconds before it starts to die away.</summary>
    public SoundLayer Attack(float seconds) => this with { attack = seconds };

    /// <summary>How sharply it dies away: 0 holds to the end, 3 is usual, 8 is a snap.</summary>
    public SoundLayer Decay(float sharpness) => this with { decay = sharpness };

    /// <summary>Keeps its full strength to the end.</summary>
    public SoundLayer Hold() => Decay(0);

    /// <summary>Passes through more pitches, evenly spaced between the first and the last.</summary>
    public SoundLayer Via(params Hz[] pitches) => this with { path = [path[0], .. pitches, path[^1]] };

    /// <summary>Wobbles in pitch, so many times a second.</summary>
    public SoundLayer Vibrato(float rate, float semitones) => this with { vibrato = (rate, semitones) };

    /// <summary>Flutters in strength, so many times a second: rattles, purrs, wing beats.</summary>
    public SoundLayer Tremolo(float rate, float depth = 1) => this with { tremolo = (rate, depth) };

    /// <summary>Takes off the treble above a frequency.</summary>
    public SoundLayer Muffle(float hz) => this with { cutOff = hz };

    /// <summary>Distorts: 1 is warm, 6 is a snarl.</summary>
    public SoundLayer Drive(float amount) => this with { drive = amount };

    /// <summary>Plays a run of notes <paramref name="step"/> seconds apart (0: a chord), in semitones above its pitch.</summary>
    public SoundLayer Run(float step, params float[] semitones) =>
        Times([.. semitones.Select((semitone, i) => new Hit(i * step, Hz.Ratio(semitone), 1))]);

    /// <summary>Plays several times, each at <paramref name="fade"/> times the last one's strength: echoes, ratchets.</summary>
    public SoundLayer Repeat(int count, float every, float fade = 1) =>
        Times([.. Enumerable.Range(0, count).Select(i => new Hit(i * every, 1, MathF.Pow(fade, i)))]);

    /// <summary>Plays at random moments and pitches, thinning out over some seconds: debris, bubbles, applause.</summary>
    public SoundLayer Scatter(int count, float seconds, float semitones = 5)
    {
        var random = new Random(count);
        return Times([.. Enumerable.Range(0, count).Select(i => new Hit(
            (i + random.NextSingle()) / count * seconds,
            Hz.Ratio(semitones * (2 * random.NextSingle() - 1)),
            1 - 0.7f * i / count))]);
    }

    /// <summary>Fits whole cycles of every wobble into a loop.</summary>
    internal SoundLayer AsDrone(float seconds)
    {
        return this with { isDrone = true, Seconds = seconds, vibrato = Fit(vibrato), tremolo = Fit(tremolo) };

        (float, float) Fit((float Rate, float Depth) wobble) =>
            (MathF.Max(1, MathF.Round(wobble.Rate * seconds)) / seconds, wobble.Depth);
    }

    /// <summary>What runs past the end of the buffer wraps round to its start.</summary>
    internal void AddTo(float[] samples, Random random)
    {
        var frames = isDrone ? samples.Length : Math.Max(2, (int)(Seconds * Rate));
        foreach (var hit in hits)
        {
            var sound = Sound(frames, hit.Pitch, random);
            var start = (int)(hit.Start * Rate);
            for (var i = 0; i < frames; i++) samples[(start + i) % samples.Length] += sound[i] * Envelope(i / Rate) * hit.Gain;
        }
    }

    SoundLayer Times(Hit[] copies) => this with
    {
        hits = [.. from hit in hits
                   from copy in copies
                   select new Hit(hit.Start + copy.Start, hit.Pitch * copy.Pitch, hit.Gain * copy.Gain)],
    };

    float[] Sound(int frames, float pitch, Random random)
    {
        // The source turns each frame's frequency into that frame's sample, in place.
        var sound = new float[frames + (isDrone ? SeamFrames : 0)];
        for (var i = 0; i < sound.Length; i++) sound[i] = pitch * FrequencyAt((float)(i % frames) / frames);
        if (isDrone) FitWholeCycles(sound, frames);
        source(sound, random);

        Level(sound);
        // Distortion pushes a lopsided wave off centre, which the high-pass undoes.
        var (centring, filter) = (new Filter(40), new Filter(cutOff));
        if (drive > 0)
            foreach (ref var sample in sound.AsSpan()) sample = centring.HighPass(MathF.Tanh(sample * drive));
        if (cutOff > 0)
            foreach (ref var sample in sound.AsSpan()) sample = filter.LowPass(sample);
        Level(sound);

        for (var i = frames; i < sound.Length; i++)
            sound[i - frames] = float.Lerp(sound[i], sound[i - frames], (float)(i - frames) / SeamFrames);
        return sound;
    }

    float FrequencyAt(float progress)
    {
        var along = progress * (path.Length - 1);
        var from = path[(int)along].Value;
        var to = path[Math.Min((int)along + 1, path.Length - 1)].Value;
        var wobble = vibrato.Depth == 0 ? 1 : Hz.Ratio(vibrato.Depth * float.SinPi(2 * vibrato.Rate * progress * Seconds));
        return from * MathF.Pow(to / from, along % 1) * wobble;
    }

    float Envelope(float time)
    {
        var flutter = 1 - tremolo.Depth * (0.5f - 0.5f * float.CosPi(2 * tremolo.Rate * time));
        if (isDrone) return flutter;
        var rise = MathF.Min(attack, 0.95f * Seconds);
        var shape = time < rise ? time / rise : MathF.Exp(-decay * (time - rise) / (Seconds - rise));
        return flutter * shape * Maths.Clamp01((Seconds - time) / MathF.Min(ReleaseSeconds, Seconds / 3));
    }

    static void FitWholeCycles(float[] frequencies, int frames)
    {
        var cycles = frequencies.Take(frames).Sum() / Rate;
        foreach (ref var frequency in frequencies.AsSpan()) frequency *= MathF.Max(1, MathF.Round(cycles)) / cycles;
    }

    static void Level(float[] sound)
    {
        var gain = 1 / MathF.Sqrt(sound.Average(sample => sample * sample) + 1e-12f);
        foreach (ref var sample in sound.AsSpan()) sample *= gain;
    }

    readonly record struct Hit(float Start, float Pitch, float Gain);
}
