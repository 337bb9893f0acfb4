/*
 * Mixes each of the scorpion's noises from a list of layers, on first use, and keeps the clip for
 * later plays.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The scorpion clacks, rattles and screeches.</summary>
public static class ScorpionSounds
{
    /// <summary>
    /// Both layers repeat three times at 0.13, which keeps every knock together with its burst of
    /// noise; change the two spacings as one.
    /// </summary>
    public static AudioClip Snip => field ??= Clip(Loudness.Normal, [
        Knock(900, 0.05f).Repeat(3, 0.13f),
        Noise(6000, 3000, 0.04f, 2).Repeat(3, 0.13f).Gain(0.6f)]);

    public static AudioClip Pound => field ??= Clip(Loudness.Normal, [
        Thump(75, 0.25f),
        Knock(320).Gain(0.7f),
        Rumble(1600, 150, 0.3f).Gain(0.6f)]);

    /// <summary>
    /// Both layers share a long attack, 1.6 out of 2.2, so the rattle swells slowly and then ends
    /// quickly.
    /// </summary>
    public static AudioClip Rattle => field ??= Clip(Loudness.Normal, [
        Noise(1800, 6500, 2.2f, 3).Tremolo(22).Attack(1.6f).Decay(0.2f),
        Tone(110, 440, 2.2f, Wave.Saw).Muffle(900).Attack(1.6f).Decay(0.2f).Gain(0.35f)]);

    public static AudioClip Crash => field ??= Clip(Loudness.Loud, [
        Thump(55, 0.5f),
        Rumble(2600, 90, 0.7f),
        Metal(196, 0.9f).Vibrato(14, 1).Gain(0.45f)]);

    public static AudioClip Screech => field ??= Clip(Loudness.Loud, [
        Chirp(620, 300, 0.7f, Vowel.I, Vowel.E).Via(980).Tremolo(38, 0.6f).Drive(2),
        Noise(5000, 2200, 0.5f, 3).Gain(0.3f)]);
}
