/*
 * Builds each effect when its property is first read and keeps it, so later reads share one clip.
 * The property's name becomes the clip's name, which seeds the random numbers its layers get, so a
 * renamed property may sound different. Clip levels the finished mix, so Gain only balances a
 * layer against its neighbours.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The hoop, the barrels and the platforms.</summary>
public static class CourseSounds
{
    public static AudioClip Swish => field ??= Clip(Loudness.Normal, [
        Noise(4200, 1500, 0.3f).Attack(0.05f),
        Noise(2600, 1800, 0.04f, 3).Scatter(5, 0.2f).At(0.08f).Gain(0.4f)]);

    public static AudioClip Cheer => field ??= Clip(Loudness.Loud, [
        Chirp(380, 430, 0.75f, Vowel.E, Vowel.I).Via(520, 500).Vibrato(6, 0.3f).Attack(0.1f).Scatter(9, 0.35f).Gain(0.22f),
        Noise(1500, 1200, 0.035f, 1.5f).Scatter(46, 1.4f).Gain(0.55f),
        Bell("C5", 0.7f).Run(0.085f, 0, 4, 7, 12, 16, 19)]);

    public static AudioClip Rim => field ??= Clip(Loudness.Normal, [
        Metal(310, 0.4f).Tremolo(24, 0.5f),
        Thump(140, 0.08f).Gain(0.7f)]);

    public static AudioClip BarrelShot => field ??= Clip(Loudness.Loud, [
        Thump(92, 0.26f),
        Knock(210, 0.12f).Gain(0.6f),
        Rumble(2800, 200, 0.3f).Gain(0.55f)]);

    /// <summary>
    /// The motor layer enters at 0.08, just after the second knock at 0.07.
    /// </summary>
    public static AudioClip PlatformStart => field ??= Clip(Loudness.Normal, [
        Knock(260).Run(0.07f, 0, -4),
        Tone(75, 150, 0.5f, Wave.Saw).Muffle(700).Tremolo(20, 0.5f).Attack(0.12f).Decay(2).At(0.08f).Gain(0.5f)]);
}
