/*
 * Mixes each of the taxi's sounds from a few synthesised layers, placed in time by At and Repeat.
 * Engine is a loop and the others play once; each is made on first use and then kept.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The taxi's sounds.</summary>
public static class TaxiSounds
{
    /// <summary>
    /// Both layers fill the whole second, and 56 cycles fit it exactly, so the tone meets itself
    /// where the loop restarts.
    /// </summary>
    public static AudioClip Engine => field ??= Loop(Loudness.Faint, 1, [
        Tone(56, 1, Wave.Saw).Muffle(520).Tremolo(14, 0.7f),
        Rumble(260, 260, 1).Gain(0.4f)]);

    /// <summary>
    /// The two tones share their length and repeats, so they sound as one chord, twice.
    /// </summary>
    public static AudioClip Horn => field ??= Clip(Loudness.Normal, [
        Tone(349, 0.26f, Wave.Saw).Muffle(2200).Decay(0.4f).Repeat(2, 0.4f),
        Tone(440, 0.26f, Wave.Saw).Muffle(2200).Decay(0.4f).Repeat(2, 0.4f)]);

    public static AudioClip Landing => field ??= Clip(Loudness.Loud, [
        Thump(70, 0.28f).Repeat(3, 0.24f, 0.5f),
        Metal(240, 0.35f).Gain(0.5f),
        Tone(900, 1300, 0.1f).Repeat(2, 0.24f, 0.6f).At(0.08f).Gain(0.2f)]);

    public static AudioClip Spikes =>
        field ??= Clip(Loudness.Normal, [Noise(2500, 7000, 0.14f, 3), Metal(1250, 0.45f).At(0.08f)]);

    public static AudioClip Puncture => field ??= Clip(Loudness.Loud, [
        Thump(110, 0.2f),
        Noise(5200, 2400, 0.7f).Gain(0.5f),
        Tone(440, 300, 0.5f, Wave.Saw).Muffle(2000).Vibrato(15, 1).At(0.08f).Gain(0.4f)]);

    public static AudioClip Wreck => field ??= Clip(Loudness.Huge, [
        Rumble(2400, 90, 0.9f),
        Thump(58, 0.4f),
        Metal(620, 0.25f).Scatter(9, 1.1f, 9).Gain(0.35f),
        Tone(349, 110, 1.2f, Wave.Saw).Muffle(1500).Decay(1.2f).At(0.4f).Gain(0.25f)]);
}
