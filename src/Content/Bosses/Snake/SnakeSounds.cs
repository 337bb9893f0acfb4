/*
 * Mixes the snake's hiss, bite and bonk and the cannon's shot from layers, each on first use.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The snake's sounds.</summary>
public static class SnakeSounds
{
    public static AudioClip Hiss => field ??= Clip(Loudness.Normal, [
        Noise(4200, 7000, 1, 2).Attack(0.25f).Decay(1).Repeat(2, 1.9f),
        Noise(2600, 3000, 1, 3).Tremolo(28).Hold().Repeat(2, 1.9f).Gain(0.7f)]);

    /// <summary>
    /// The noise is a short lead-in to the knock and thump at 0.1; the Strike clip starts this
    /// sound early by that much, so change both together.
    /// </summary>
    public static AudioClip Chomp => field ??= Clip(Loudness.Loud, [
        Noise(2400, 500, 0.12f).Attack(0.08f).Gain(0.5f),
        Knock(420).At(0.1f),
        Thump(80, 0.25f).At(0.1f)]);

    public static AudioClip Bonk => field ??= Clip(Loudness.Loud, [
        Knock(520, 0.14f),
        Tone(240, 130, 0.8f, Wave.Triangle).Vibrato(12, 3).Gain(0.7f)]);

    public static AudioClip CannonShot => field ??=
        Clip(Loudness.Loud, [Thump(66, 0.4f).Drive(2), Rumble(3000, 120, 0.6f).Gain(0.7f)]);
}
