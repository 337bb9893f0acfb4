/*
 * Splits a signal into low, band and high parts from one shared step. The two state fields carry
 * over between samples, so each signal needs its own filter, fed in order, and a copied struct
 * goes its own way.
 */
namespace Vorrelin.Content;

/// <summary>A two-pole state-variable filter that stays stable while its frequency sweeps.</summary>
struct Filter
{
    float first, second, slope, damping, scale;

    public Filter(float hz, float resonance = 0.707f) => Tune(hz, resonance);

    public void Tune(float hz, float resonance = 0.707f)
    {
        // The upper clamp keeps the tangent clear of its pole at half the sample rate.
        slope = MathF.Tan(MathF.PI * Math.Clamp(hz / AudioClip.SampleRate, 0.0002f, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    /// <summary>
    /// Scaling by the damping makes the gain at the centre frequency 1 at whatever resonance.
    /// </summary>
    public float BandPass(float input) => Step(input).Band * damping;

    public float HighPass(float input)
    {
        var (low, band) = Step(input);
        return input - damping * band - low;
    }

    (float Low, float Band) Step(float input)
    {
        var band = (first + slope * (input - second)) * scale;
        var low = second + slope * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band);
    }
}
