/*
 * Synthesises the sound effects of the course's devices from layered recipes. Each property passes
 * Clip a loudness and a list of layers, such as tones, knocks and noise, whose chained calls shape
 * or delay that layer alone. The clip is built on first use and then kept, so later reads return
 * the same object and a changed recipe needs a fresh run to be heard.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>Pads, bubbles, tubes, teleporters, buttons, keys and loose blocks.</summary>
public static class DeviceSounds
{
    public static AudioClip Spring => field ??= Clip(Loudness.Normal, [
        Tone(150, 560, 0.42f, Wave.Triangle).Vibrato(19, 2.2f),
        Thump(120, 0.08f).Gain(0.6f)]);

    public static AudioClip Flipper => field ??= Clip(Loudness.Normal, [
        Knock(330).Run(0.035f, 0, 7),
        Thump(110, 0.12f),
        Noise(700, 2600, 0.2f).Attack(0.04f).Gain(0.35f)]);

    /// <summary>
    /// The second layer starts at 0.05, before the first ends at 0.08, so the two run together as
    /// one pop.
    /// </summary>
    public static AudioClip Pop => field ??= Clip(Loudness.Normal, [
        Tone(340, 1300, 0.08f),
        Tone(900, 1800, 0.04f).Scatter(4, 0.2f).At(0.05f).Gain(0.3f)]);

    public static AudioClip Reverse =>
        field ??= Clip(Loudness.Normal, [Tone(420, 360, 0.24f, Wave.Triangle).Via(900).Decay(1.5f)]);

    public static AudioClip TubeIn => field ??= Clip(Loudness.Normal, [
        Noise(350, 2400, 0.34f, 4).Attack(0.2f),
        Tone(160, 520, 0.32f, Wave.Soft).Attack(0.16f).Gain(0.5f)]);

    /// <summary>
    /// Falls in pitch where TubeIn rises, and starts without its slow attack, so that going in and
    /// coming out are told apart by ear.
    /// </summary>
    public static AudioClip TubeOut => field ??= Clip(Loudness.Normal, [
        Tone(520, 170, 0.14f, Wave.Soft),
        Noise(1900, 500, 0.24f, 2).Gain(0.5f)]);

    public static AudioClip TeleportAway => field ??= Clip(Loudness.Normal, [
        Tone(1300, 220, 0.5f).Vibrato(24, 1.5f).Decay(1),
        Bell("E6", 0.2f).Run(0.07f, 0, -5, -10, -15).Gain(0.5f)]);

    /// <summary>
    /// Mirrors TeleportAway: the tone sweeps from 220 up to 1300 instead of down, and the bells
    /// step up by the same intervals. Change the two together.
    /// </summary>
    public static AudioClip TeleportBack => field ??= Clip(Loudness.Normal, [
        Tone(220, 1300, 0.4f).Vibrato(24, 1.5f).Decay(1),
        Bell("C#5", 0.3f).Run(0.07f, 0, 5, 10, 15).Gain(0.5f)]);

    public static AudioClip Halt => field ??= Clip(Loudness.Soft, [Pluck("E4", 0.2f).Run(0.08f, 0, -5), Knock(300).Gain(0.6f)]);

    public static AudioClip Go => field ??= Clip(Loudness.Normal, [Bell("G5", 0.3f).Run(0.07f, 0, 5), Knock(480).Gain(0.5f)]);

    public static AudioClip Button => field ??= Clip(Loudness.Normal, [
        Knock(420).Run(0.06f, 0, -7),
        Thump(130, 0.12f).Gain(0.7f),
        Tone("C5", 0.12f, Wave.Square).Muffle(2000).Run(0.08f, 0, 7).At(0.08f).Gain(0.3f)]);

    public static AudioClip Key => field ??= Clip(Loudness.Loud, [
        Bell("E5", 0.45f).Run(0.06f, 0, 4, 7, 11, 16),
        Metal(2100, 0.08f).Scatter(5, 0.2f).Gain(0.25f)]);

    public static AudioClip Unlock => field ??= Clip(Loudness.Normal, [
        Metal(620, 0.14f).Run(0.05f, 0, 5),
        Thump(150, 0.1f).At(0.05f)]);

    public static AudioClip Crack => field ??= Clip(Loudness.Soft, [
        Knock(380, 0.05f).Scatter(4, 0.1f),
        Noise(2400, 900, 0.08f).Gain(0.5f)]);

    /// <summary>
    /// The knocks scatter over 0.65, just inside the 0.7 of the rumble, so none rattles on after
    /// it.
    /// </summary>
    public static AudioClip Crumble => field ??= Clip(Loudness.Soft, [
        Rumble(900, 220, 0.7f).Tremolo(22, 0.6f).Decay(1.5f),
        Knock(260, 0.05f).Scatter(9, 0.65f).Gain(0.6f)]);

    public static AudioClip Loosen => field ??= Clip(Loudness.Normal, [
        Rumble(300, 620, 1).Tremolo(14, 0.8f).Decay(0.6f),
        Knock(150).Repeat(7, 0.14f).Gain(0.6f)]);

    /// <summary>
    /// The late, quiet knocks at 0.08 come after the thump, like chips settling once the stone has
    /// landed.
    /// </summary>
    public static AudioClip Slam => field ??= Clip(Loudness.Loud, [
        Thump(62, 0.35f),
        Rumble(1600, 110, 0.45f).Gain(0.7f),
        Knock(230, 0.05f).Scatter(5, 0.3f).At(0.08f).Gain(0.3f)]);
}
