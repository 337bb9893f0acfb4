/*
 * Mixes each enemy sound from a few short synthesised layers at a chosen loudness, on first use,
 * and then hands out the same clip again. The builders of crawlers, chickens and frogs pass these
 * clips to their behaviours.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The voices of the common enemies.</summary>
public static class EnemySounds
{
    public static AudioClip Leap => field ??= Clip(Loudness.Soft, [
        Tone(130, 620, 0.26f, Wave.Triangle).Vibrato(26, 1.5f),
        Noise(600, 2200, 0.2f).Attack(0.06f).Gain(0.2f)]);

    public static AudioClip Hop => field ??= Clip(Loudness.Soft, [
        Chirp(210, 330, 0.11f, Vowel.U, Vowel.A).Gain(0.6f),
        Tone(170, 380, 0.13f, Wave.Soft)]);

    /// <summary>
    /// The hiss lasts 1.5 s, as long as the exploder's "Shake" clip. Eight rising notes run over it
    /// 0.16 s apart from 0.2 s, so the last starts at 1.32 s and ends within the hiss.
    /// </summary>
    public static AudioClip Fuse => field ??= Clip(Loudness.Normal, [
        Chirp(300, 520, 0.16f, Vowel.U, Vowel.O),
        Noise(4200, 5600, 1.5f, 2).Tremolo(31, 0.5f).Hold().Gain(0.22f),
        Tone(660, 0.06f, Wave.Triangle).Run(0.16f, 0, 1, 2, 4, 6, 8, 10, 12).At(0.2f).Gain(0.6f)]);

    public static AudioClip Lay => field ??= Clip(Loudness.Normal, [
        Chirp(380, 300, 0.06f, Vowel.O, Vowel.U),
        Chirp(540, 640, 0.26f, Vowel.A, Vowel.O).Via(820).Tremolo(48, 0.6f).At(0.09f),
        Tone(300, 900, 0.05f).At(0.1f).Gain(0.7f)]);

    public static AudioClip EggCrack => field ??= Clip(Loudness.Soft, [
        Knock(820, 0.03f).Run(0.025f, 0, 4, -3),
        Noise(1300, 400, 0.16f).At(0.04f).Gain(0.6f)]);

    public static AudioClip Lick => field ??= Clip(Loudness.Normal, [
        Chirp(110, 150, 0.14f, Vowel.I, Vowel.U).Tremolo(38, 0.9f),
        Tone(280, 1100, 0.16f).At(0.05f).Gain(0.5f),
        Noise(900, 2600, 0.12f).At(0.05f).Gain(0.25f)]);
}
