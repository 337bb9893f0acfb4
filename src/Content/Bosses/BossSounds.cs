/*
 * Mixes the sound clips that boss fights share from synthesised layers. Each is built when first
 * asked for and then kept, so all users play the same clip object.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>What every boss fight shares.</summary>
public static class BossSounds
{
    public static AudioClip Hit => field ??= Clip(Loudness.Loud, [
        Thump(85, 0.3f),
        Noise(3500, 700, 0.14f).Gain(0.6f),
        Tone(880, 220, 0.3f, Wave.Saw).Muffle(2400).Vibrato(26, 1.5f).Gain(0.45f)]);

    public static AudioClip Siren => field ??= Clip(Loudness.Normal, [
        Tone(392, 587, 0.7f, Wave.Saw).Via(587).Muffle(1800).Attack(0.08f).Decay(0.7f).Repeat(3, 0.9f)]);

    public static AudioClip Twitter => field ??=
        Clip(Loudness.Soft, [Tone(2500, 3500, 0.07f).Via(3900).Run(0.1f, 0, 2, -1).Repeat(3, 0.55f, 0.7f)]);

    /// <summary>
    /// The scattered crackle starts 0.08 s late, so the thump is heard first as the bang and the
    /// sparks follow it.
    /// </summary>
    public static AudioClip FireworkPop => field ??= Clip(Loudness.Soft, [
        Thump(130, 0.14f),
        Rumble(4000, 400, 0.2f).Gain(0.6f),
        Noise(5200, 4200, 0.02f, 2).Scatter(12, 0.45f).At(0.08f).Gain(0.35f)]);

    public static AudioClip FireworkLaunch => field ??= Clip(Loudness.Soft, [
        Tone(900, 2300, 0.9f).Attack(0.15f).Decay(1.5f).Run(0.14f, 0, 3).Gain(0.5f),
        Noise(1200, 4500, 0.9f).Attack(0.1f)]);
}
