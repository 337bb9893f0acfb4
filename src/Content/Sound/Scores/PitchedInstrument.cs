using System.Runtime.CompilerServices;

namespace Vorrelin.Content;

/// <summary>A sum of sines, each at a multiple of the note's frequency and dying away at its own rate per second.</summary>
public sealed class PitchedInstrument(params (float Ratio, float Level, float Fade)[] partials) : Instrument
{
    /// <summary>Strength and pitch are worked out this many frames apart and joined by straight lines.</summary>
    const int Stride = 128;

    const double Rate = AudioClip.SampleRate;
    const float VibratoRate = 5.3f;
    const float VibratoOnset = 0.35f;
    const float HighestPartial = 12000;

    readonly float scale = 1.4f / MathF.Sqrt(partials.Sum(partial => partial.Level * partial.Level));

    public float Attack { get; init; } = 0.004f;

    /// <summary>How much longer each higher partial takes to swell, which is what makes brass speak.</summary>
    public float Bloom { get; init; }

    /// <summary>The share of its strength that a held note keeps.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.12f;

    /// <summary>In semitones. It sets in gradually, so short notes have none.</summary>
    public float Vibrato { get; init; }

    /// <summary>Partials above this frequency are turned down, so that high notes do not turn shrill.</summary>
    public float Warmth { get; init; } = 3500;

    internal override int FramesOf(Note note) => note.Length + (int)(Release * Rate);

    internal override void Play(Note note, int age, int count, Span<float> mono)
    {
        var (hz, held) = (Hz.OfKey(note.Key).Value, (float)(note.Length / Rate));
        for (var done = 0; done < count; done += Stride)
        {
            var frames = Math.Min(Stride, count - done);
            var (from, to) = ((age + done) / Rate, (age + done + frames) / Rate);
            var (cyclesFrom, cyclesTo) = (hz * Wavering(from), hz * Wavering(to));
            foreach (var (ratio, level, fade) in partials)
            {
                if (hz * ratio > HighestPartial) continue;
                var strength = scale * level / (1 + hz * ratio * hz * ratio / (Warmth * Warmth));
                var first = Envelope((float)from, held, ratio, fade);
                var last = Envelope((float)to, held, ratio, fade);
                if (first + last < 1e-4f) continue;
                // Partials that began in step would pile up into a spike.
                var phase = (cyclesFrom * ratio + 0.13 * ratio * ratio) % 1;
                var step = (cyclesTo - cyclesFrom) * ratio / frames;
                AddSine(mono[done..], frames, (float)phase, (float)step, strength * first, strength * (last - first) / frames);
            }
        }
    }

    /// <summary>A clock that runs a little fast and slow by turns.</summary>
    double Wavering(double time)
    {
        if (Vibrato == 0) return time;
        var depth = Math.Min(1, time / VibratoOnset) * (Hz.Ratio(Vibrato) - 1);
        return time + depth / (Math.Tau * VibratoRate) * Math.Sin(Math.Tau * VibratoRate * time);
    }

    float Envelope(float time, float held, float ratio, float fade)
    {
        var rise = MathF.Min(1, time / (Attack + Bloom * ratio));
        var fall = Maths.Clamp01(1 - (time - held) / Release);
        return rise * (Sustain + (1 - Sustain) * MathF.Exp(-fade * time)) * fall * fall;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddSine(Span<float> mono, int frames, float phase, float step, float level, float slope)
    {
        for (var i = 0; i < frames; i += Vector<float>.Count)
        {
            var index = Vector<float>.Indices + new Vector<float>(i);
            var turn = new Vector<float>(phase) + index * step;
            // A polynomial for the sine over one turn, good to 80 dB.
            var x = turn - Vector.Round(turn);
            var xx = x * x;
            var sine = new Vector<float>(-74.47106f) + xx * 32.76826f;
            sine = new Vector<float>(81.36682f) + xx * sine;
            sine = new Vector<float>(-41.33123f) + xx * sine;
            sine = x * (new Vector<float>(6.283055f) + xx * sine);
            (new Vector<float>(mono[i..]) + sine * (new Vector<float>(level) + index * slope)).CopyTo(mono[i..]);
        }
    }
}
