/*
 * Mixes Big Bunny's sounds on first use and keeps them. BunnyClips cues WindUp, Tremble and Yelp,
 * which therefore keep time with his moves, while Bunny hands Slam and KnockOut to the bigBunny
 * component.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>Big Bunny's sounds.</summary>
public static class BunnySounds
{
    public static AudioClip WindUp => field ??= Clip(Loudness.Soft, [
        Noise(350, 1500, 0.5f).Attack(0.3f),
        Chirp(110, 150, 0.45f, Vowel.U, Vowel.A).Gain(0.6f)]);

    public static AudioClip Tremble => field ??= Clip(Loudness.Normal, [
        Tone(330, 880, 1, Wave.Triangle).Tremolo(10).Hold(),
        Chirp(80, 120, 1, Vowel.A).Tremolo(24, 0.6f).Attack(0.6f).Gain(0.6f)]);

    public static AudioClip Slam => field ??= Clip(Loudness.Huge, [
        Thump(58, 0.5f).Drive(2),
        Rumble(1800, 90, 0.7f).Gain(0.7f),
        Knock(240).Scatter(7, 0.45f).At(0.1f).Gain(0.25f)]);

    public static AudioClip Yelp => field ??=
        Clip(Loudness.Loud, [Chirp(300, 260, 0.7f, Vowel.A, Vowel.U).Via(620, 520).Vibrato(11, 0.8f)]);

    /// <summary>
    /// The falling tone waits until 0.9 s, so that the three strokes of the bell are heard first.
    /// </summary>
    public static AudioClip KnockOut => field ??= Clip(Loudness.Loud, [
        Metal(1050, 0.7f).Repeat(3, 0.2f),
        Tone(1100, 140, 1.4f).Vibrato(7, 0.6f).Decay(1).At(0.9f).Gain(0.6f)]);
}
