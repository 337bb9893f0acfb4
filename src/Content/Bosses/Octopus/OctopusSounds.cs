/*
 * Synthesises the octopus's sounds, each from one or more layers that Clip joins at a chosen
 * loudness. A clip is made when first asked for and then kept, so the work is done once and
 * callers share the result.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The octopus gloats, gurgles and slaps.</summary>
public static class OctopusSounds
{
    public static AudioClip Roar => field ??= Clip(Loudness.Loud, [
        Chirp(78, 55, 1.4f, Vowel.U, Vowel.A).Via(125, 110).Tremolo(17, 0.5f).Drive(2.5f),
        Rumble(700, 120, 1.3f).Gain(0.4f),
        Tone(300, 700, 0.07f).Scatter(12, 1.2f, 9).Gain(0.25f)]);

    /// <summary>
    /// The steps fall from 2 to -5, so each laugh is lower than the last; they start 0.21 apart and
    /// last 0.16, which leaves a short gap.
    /// </summary>
    public static AudioClip Chuckle =>
        field ??= Clip(Loudness.Normal, [Chirp(150, 115, 0.16f, Vowel.O, Vowel.A).Run(0.21f, 2, 0, -2, -5)]);

    public static AudioClip Heave => field ??= Clip(Loudness.Soft, [
        Noise(300, 1800, 0.45f, 2).Attack(0.3f),
        Tone(130, 330, 0.45f, Wave.Soft).Attack(0.3f)]);

    public static AudioClip Slam => field ??= Clip(Loudness.Loud, [
        Thump(60, 0.35f),
        Noise(2600, 400, 0.25f).Gain(0.7f),
        Tone(420, 900, 0.06f).Scatter(5, 0.3f, 8).At(0.06f).Gain(0.25f)]);

    public static AudioClip Whirl => field ??= Clip(Loudness.Normal, [
        Noise(250, 2200, 1.9f, 2.5f).Tremolo(7, 0.8f).Attack(0.9f).Decay(0.6f),
        Tone(98, 392, 1.9f, Wave.Triangle).Vibrato(7, 1.5f).Attack(0.6f).Decay(0.6f).Gain(0.5f)]);

    public static AudioClip Swish => field ??= Clip(Loudness.Soft, [Noise(350, 300, 0.6f, 2).Via(1300).Attack(0.25f)]);

    /// <summary>
    /// The starts are staggered: the thump comes first, the chirp at 0.08 and the bells at 0.15.
    /// </summary>
    public static AudioClip Plop => field ??= Clip(Loudness.Normal, [
        Thump(190, 0.1f),
        Chirp(700, 1150, 0.22f, Vowel.U, Vowel.I).At(0.08f).Gain(0.7f),
        Bell("C6", 0.4f).Run(0.08f, 0, 4, 7, 12).At(0.15f).Gain(0.4f)]);
}
