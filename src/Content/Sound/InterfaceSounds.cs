/*
 * Builds each menu sound on first read and keeps it for later ones. Notes are given as text and
 * converted inside the getter, so a misspelt note throws when that sound is first asked for, not
 * at start-up.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>Menus, banners and small rewards.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The bell at 0.12 falls in step as the third note, after plucks at 0 and 0.06.
    /// </summary>
    public static AudioClip Select => field ??= Clip(Loudness.Normal, [
        Pluck("G4", 0.22f).Run(0.06f, 0, 5),
        Bell("G5", 0.35f).At(0.12f).Gain(0.7f)]);

    public static AudioClip Click => field ??= Clip(Loudness.Soft, [
        Knock(620, 0.06f),
        Tone(500, 900, 0.05f).At(0.015f).Gain(0.5f)]);

    public static AudioClip Move => field ??= Clip(Loudness.Soft, [Knock("E5", 0.09f)]);

    /// <summary>
    /// Falls by the same five semitones that Select rises.
    /// </summary>
    public static AudioClip Back => field ??= Clip(Loudness.Soft, [Pluck("C5", 0.18f).Run(0.07f, 0, -5)]);

    public static AudioClip Chip => field ??= Clip(Loudness.Soft, [
        Bell("D6", 0.2f).Run(0.045f, 0, 5),
        Knock(900, 0.03f).Gain(0.4f)]);

    public static AudioClip Banner => field ??= Clip(Loudness.Normal, [
        Noise(400, 2600, 0.4f).Attack(0.25f).Gain(0.35f),
        Pluck("C4", 0.9f).Run(0.05f, 0, 7, 12, 16, 19).At(0.15f),
        Bell("C6", 1.1f).At(0.42f).Gain(0.7f)]);
}
