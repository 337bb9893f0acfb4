/*
 * Describes the flying eye's sounds as layered recipes, each turned into a clip when first read
 * and then kept.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The flying eye's sounds.</summary>
public static class EyeSounds
{
    public static AudioClip Shot => field ??= Clip(Loudness.Normal, [
        Tone(240, 1100, 0.12f).Via(300),
        Noise(2400, 900, 0.08f, 3).Gain(0.5f),
        Bell("E6", 0.3f).At(0.1f).Gain(0.3f)]);

    /// <summary>
    /// The two tones rise side by side about a semitone apart, 440 against 466, and the clash makes
    /// the stare uneasy.
    /// </summary>
    public static AudioClip Stare => field ??= Clip(Loudness.Normal, [
        Tone(440, 1320, 0.85f, Wave.Triangle).Vibrato(13, 1.2f).Attack(0.1f).Decay(0.6f),
        Tone(466, 1400, 0.85f).Attack(0.1f).Decay(0.6f).Gain(0.5f)]);

    public static AudioClip Lunge => field ??= Clip(Loudness.Normal, [Noise(400, 3000, 0.85f, 2).Attack(0.7f).Decay(0.5f)]);

    public static AudioClip Crash => field ??= Clip(Loudness.Huge, [
        Thump(62, 0.4f),
        Rumble(1800, 120, 0.45f).Gain(0.7f),
        Tone(520, 150, 0.45f, Wave.Triangle).Vibrato(20, 3).Gain(0.5f)]);

    /// <summary>
    /// Three sobs start at 0.25, 0.55 and 0.85 seconds, and the last ends at 1.11, just before the
    /// long bawl at 1.15.
    /// </summary>
    public static AudioClip Sob => field ??= Clip(Loudness.Loud, [
        Chirp(520, 400, 0.26f, Vowel.U, Vowel.A).Run(0.3f, 0, -1, -2).At(0.25f),
        Chirp(560, 190, 1.5f, Vowel.A, Vowel.U).Vibrato(7, 1).At(1.15f)]);
}
