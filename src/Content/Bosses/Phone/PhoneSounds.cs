/*
 * Makes the phone's sound effects from synthesised tones, bells and noise instead of recordings.
 * Each clip is mixed from the layers in its list when first read, then kept, so callers share one
 * clip.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The phone's sounds.</summary>
public static class PhoneSounds
{
    public static AudioClip Ringtone =>
        field ??= Clip(Loudness.Normal, [Bell("E5", 0.2f).Run(0.09f, 0, 7, 3, 10).Repeat(2, 0.6f)]);

    /// <summary>
    /// The repeats start 0.38 seconds apart and the tone lasts 0.3, which leaves a short break
    /// between the three pulses.
    /// </summary>
    public static AudioClip Buzz => field ??=
        Clip(Loudness.Normal, [Tone(118, 0.3f, Wave.Saw).Muffle(700).Tremolo(38, 0.7f).Decay(0.6f).Repeat(3, 0.38f)]);

    public static AudioClip Throw => field ??= Clip(Loudness.Normal, [Noise(600, 3600, 0.3f, 2).Attack(0.1f), Thump(160, 0.12f)]);

    public static AudioClip Ping => field ??= Clip(Loudness.Normal, [Bell("B5", 0.3f).Run(0.07f, 0, 5)]);

    public static AudioClip Thud => field ??= Clip(Loudness.Normal, [Thump(95, 0.18f), Knock(520).Gain(0.5f)]);

    public static AudioClip Blub => field ??= Clip(Loudness.Normal, [Tone(240, 720, 0.14f).Run(0.1f, 0, 4)]);

    public static AudioClip Chime => field ??= Clip(Loudness.Normal, [Bell("G5", 0.5f).Run(0.08f, 0, 4, 7, 12)]);

    public static AudioClip SendBack => field ??=
        Clip(Loudness.Loud, [Tone(500, 1500, 0.07f), Noise(500, 5000, 0.4f, 2.5f).Attack(0.3f).Gain(0.7f)]);

    public static AudioClip Crack => field ??=
        Clip(Loudness.Loud, [Noise(6000, 2500, 0.12f), Metal(2600, 0.12f).Scatter(10, 0.6f).Gain(0.5f)]);

    /// <summary>
    /// The drone comes in at 0.6 seconds, after the fourth and last of the falling bells has
    /// started at 3 × 0.16 = 0.48.
    /// </summary>
    public static AudioClip PowerDown => field ??= Clip(Loudness.Loud, [
        Bell("D6", 0.3f).Run(0.16f, 0, -5, -9, -14),
        Tone(520, 45, 1.5f, Wave.Saw).Muffle(1400).Vibrato(9, 1).Decay(1.2f).At(0.6f).Gain(0.7f)]);
}
