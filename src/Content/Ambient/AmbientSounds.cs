/*
 * Builds a soft take-off clip from noise and tones on first read and afterwards returns that same
 * clip.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The creatures along the way.</summary>
public static class AmbientSounds
{
    public static AudioClip TakeOff => field ??= Clip(Loudness.Soft, [
        Noise(900, 1500, 0.06f).Attack(0.02f).Repeat(6, 0.085f, 0.8f).Gain(0.7f),
        Tone(2700, 3300, 0.07f).Via(3900).Attack(0.01f).Run(0.1f, 0, 2)]);
}
