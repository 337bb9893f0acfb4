/*
 * Describes the eagle's sounds as layers of synthesised noise, tones and voices, each list mixed
 * into a clip at a given loudness. A clip is made when first read and then kept. The flap is also
 * used by the flying eye's clips.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The eagle's sounds.</summary>
public static class EagleSounds
{
    public static AudioClip Flap => field ??= Clip(Loudness.Faint, [Noise(700, 250, 0.28f).Attack(0.1f)]);

    public static AudioClip Screech => field ??= Clip(Loudness.Normal, [
        Chirp(1100, 800, 0.8f, Vowel.I, Vowel.A).Via(1500, 1300).Tremolo(42, 0.5f).Drive(3)]);

    public static AudioClip Dive => field ??= Clip(Loudness.Loud, [
        Noise(3200, 500, 1.4f, 2.5f).Attack(0.7f).Decay(1.5f),
        Tone(1500, 420, 1.4f).Attack(0.4f).Decay(1.5f).Gain(0.3f)]);

    /// <summary>
    /// The second tone starts at 0.4 seconds, just after the 0.38 second strain is over, so the pop
    /// is heard as its release.
    /// </summary>
    public static AudioClip Lay => field ??= Clip(Loudness.Normal, [
        Chirp(380, 720, 0.38f, Vowel.U, Vowel.A).Tremolo(16, 0.7f).Attack(0.25f),
        Tone(260, 900, 0.09f).At(0.4f)]);

    public static AudioClip Crack => field ??=
        Clip(Loudness.Soft, [Thump(150, 0.1f), Knock(1300, 0.04f).Scatter(6, 0.55f).Gain(0.6f)]);

    public static AudioClip Cheep => field ??= Clip(Loudness.Soft, [Tone(2300, 1900, 0.1f).Via(3100).Repeat(3, 0.14f)]);

    public static AudioClip Gong => field ??= Clip(Loudness.Huge, [
        Metal(132, 2.6f).Decay(3).Tremolo(5, 0.3f),
        Metal(311, 1.6f).Gain(0.5f),
        Thump(70, 0.2f).Gain(0.7f)]);
}
