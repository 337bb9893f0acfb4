/*
 * Mixes King Cloud's sounds from layered tones, noises and voices, one clip to a property. Each
 * clip is made at its first reading and kept, so later readings return the same one.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>King Cloud's sounds.</summary>
public static class KingCloudSounds
{
    public static AudioClip Charge => field ??= Clip(Loudness.Soft, [
        Tone(110, 660, 0.8f, Wave.Saw).Muffle(2200).Tremolo(30, 0.7f).Attack(0.6f).Decay(0.5f),
        Noise(5000, 4000, 0.02f, 2).Scatter(10, 0.7f).Gain(0.4f)]);

    public static AudioClip Zap => field ??= Clip(Loudness.Loud, [
        Tone(1900, 160, 0.22f, Wave.Saw).Drive(3).Gain(0.5f),
        Rumble(2400, 120, 0.8f).Tremolo(13, 0.4f)]);

    public static AudioClip Yuck => field ??= Clip(Loudness.Normal, [Chirp(210, 120, 0.45f, Vowel.I, Vowel.U).Via(260).Drive(2)]);

    public static AudioClip Wail => field ??=
        Clip(Loudness.Loud, [Chirp(300, 80, 1.4f, Vowel.A, Vowel.U).Vibrato(7, 1.2f).Decay(1.2f).Drive(2)]);

    public static AudioClip Evaporate => field ??= Clip(Loudness.Loud, [Thump(110, 0.25f), Noise(900, 5200, 0.9f).Gain(0.7f)]);

    public static AudioClip Clatter => field ??= Clip(Loudness.Normal, [Metal(1170, 0.3f).Repeat(4, 0.17f, 0.6f)]);

    /// <summary>
    /// The run climbs in semitones above F4 through a major seventh chord, and ends at 19, an
    /// octave and a fifth up.
    /// </summary>
    public static AudioClip Harp => field ??=
        Clip(Loudness.Normal, [Knock(420).Gain(0.6f), Pluck("F4", 0.6f).Run(0.06f, 0, 4, 7, 11, 12, 16, 19)]);

    public static AudioClip Sink => field ??= Clip(Loudness.Soft, [Rumble(700, 200, 0.3f), Knock(240).At(0.28f)]);
}
