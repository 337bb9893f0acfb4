namespace Vorrelin.Content;

/// <summary>Measures sound roughly as the ear does: deep bass counts for less and treble for more.</summary>
public static class Meter
{
    /// <summary>About the time over which the ear sums a sound.</summary>
    public const float Moment = 0.12f;

    /// <summary>The level of the loudest stretch of a mono signal, in decibels below full scale.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, float seconds = Moment)
    {
        var window = (int)(seconds * AudioClip.SampleRate);
        var (bass, treble) = (new Filter(90, 0.5f), new Filter(1800, 0.5f));
        var recent = new float[window];
        double sum = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = bass.HighPass(samples[i]);
            heard += 0.9f * treble.HighPass(heard);
            sum += heard * heard - recent[i % window];
            recent[i % window] = heard * heard;
            most = Math.Max(most, sum);
        }
        return 10 * (float)Math.Log10(most / window + 1e-12);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float GainOf(float decibels) => MathF.Pow(10, decibels / 20);
}
