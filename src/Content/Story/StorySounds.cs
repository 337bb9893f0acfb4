/*
 * Composes the story's sound effects from tones, noise, chirps and bells instead of loading
 * recordings. Each property builds its clip when first read and then returns the same one. Within
 * a clip the layers sound together unless At delays one, so the timing of an effect lies in those
 * offsets.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The sounds of the stories' props and puppets.</summary>
public static class StorySounds
{
    /// <summary>The handheld game, while it is being played.</summary>
    public static AudioClip Bleeps => field ??= Loop(Loudness.Faint, 2, [
        Tone("Eb5", 0.06f, Wave.Square).Run(0.125f, 0, 7, 12).At(0.01f),
        Tone("Bb5", 0.06f, Wave.Square).Run(0.125f, 0, -3).At(1.01f).Gain(0.7f)]);

    /// <summary>
    /// Four falling notes, each 0.15 seconds long and begun 0.17 apart, so a short gap parts them.
    /// </summary>
    public static AudioClip GameOver =>
        field ??= Clip(Loudness.Soft, [Tone("Bb4", 0.15f, Wave.Square).Run(0.17f, 0, -1, -2, -7)]);

    public static AudioClip Splash => field ??= Clip(Loudness.Normal, [
        Noise(600, 2600, 0.5f, 0.8f).Attack(0.04f),
        Tone(300, 800, 0.07f).Scatter(6, 0.5f).Gain(0.5f)]);

    /// <summary>
    /// The rush of noise swells for 0.1 seconds and the thump lands at its height, with the cry
    /// just after, at 0.16.
    /// </summary>
    public static AudioClip Snatch => field ??= Clip(Loudness.Loud, [
        Noise(500, 3200, 0.14f).Attack(0.1f).Gain(0.6f),
        Thump(150, 0.16f).At(0.1f),
        Chirp(600, 1100, 0.3f, Vowel.A, Vowel.I).Vibrato(16, 1.5f).At(0.16f).Gain(0.7f)]);

    public static AudioClip Shriek => field ??=
        Clip(Loudness.Loud, [Chirp(1000, 1250, 0.55f, Vowel.I, Vowel.A).Via(1500).Vibrato(14, 1)]);

    public static AudioClip Hug => field ??= Clip(Loudness.Normal, [
        Chirp(800, 1200, 0.22f, Vowel.U, Vowel.I).Gain(0.6f),
        Bell("C6", 0.6f).Run(0.08f, 0, 4, 7, 12).At(0.1f)]);

    /// <summary>
    /// The third rustle starts at 0.26, so the pages have settled before the bells enter at 0.45.
    /// </summary>
    public static AudioClip Pages => field ??= Clip(Loudness.Normal, [
        Noise(1500, 4200, 0.12f).Attack(0.06f).Repeat(3, 0.13f),
        Bell("E6", 0.5f).Run(0.07f, 0, 3, 8).At(0.45f).Gain(0.6f)]);

    public static AudioClip Thunder => field ??= Clip(Loudness.Loud, [
        Noise(3000, 700, 0.18f, 0.7f).Gain(0.6f),
        Rumble(900, 70, 1.5f).Tremolo(11, 0.5f),
        Thump(55, 0.6f).At(0.05f)]);

    /// <summary>
    /// The hum fills the whole half second with 55 full waves of 110 Hz, so it joins up when the
    /// loop comes round.
    /// </summary>
    public static AudioClip Crackle => field ??= Loop(Loudness.Soft, 0.5f, [
        Tone(110, 0.5f, Wave.Square).Tremolo(24).Gain(0.5f),
        Noise(5000, 2500, 0.03f).Scatter(9, 0.45f)]);

    public static AudioClip Zap => field ??= Clip(Loudness.Loud, [Tone(1800, 140, 0.3f, Wave.Square).Vibrato(45, 3), Thump(90)]);

    public static AudioClip Flutter => field ??= Clip(Loudness.Normal, [Noise(2400, 4200, 0.06f).Scatter(22, 1.2f)]);

    /// <summary>
    /// The falling whistle lasts 0.45 seconds and the thump follows at 0.46, so a change to one
    /// length means moving the other.
    /// </summary>
    public static AudioClip Topple => field ??=
        Clip(Loudness.Normal, [Tone(1100, 350, 0.45f).Hold().Gain(0.5f), Thump(100).At(0.46f)]);

    public static AudioClip Vanish => field ??= Clip(Loudness.Loud, [
        Thump(130, 0.18f),
        Noise(1200, 6000, 0.7f).Gain(0.5f),
        Bell("G5", 0.7f).Run(0.07f, 0, 4, 7, 12, 16).At(0.1f).Gain(0.6f)]);
}
