using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The logo intro and the title.</summary>
public static class FrontendSounds
{
    public static AudioClip Pop => field ??= Clip(Loudness.Normal, [
        Tone(220, 760, 0.22f, Wave.Triangle).Vibrato(16, 1),
        Rumble(1400, 200, 0.12f).Gain(0.4f)]);

    public static AudioClip Puff => field ??= Clip(Loudness.Soft, [
        Noise(1500, 400, 0.2f).Gain(0.5f),
        Chirp(760, 1050, 0.16f, Vowel.A).At(0.04f)]);

    public static AudioClip CurlUp => field ??= Clip(Loudness.Soft, [
        Tone(700, 240, 0.16f, Wave.Triangle),
        Knock(300).At(0.14f)]);

    /// <summary>Her take-off, and the chime of the mark that she leaves behind.</summary>
    public static AudioClip FlyOff => field ??= Clip(Loudness.Normal, [
        Tone(180, 1100, 0.4f, Wave.Triangle).Vibrato(14, 1).Gain(0.7f),
        Noise(500, 3200, 0.35f).Gain(0.3f),
        Bell("G5", 1.2f).Run(0.09f, 0, 5, 9, 12).At(0.16f)]);

    /// <summary>A rising arpeggio, one note to each piece of the logo.</summary>
    public static AudioClip[] Impacts => field ??=
    [
        Impact("C4", Loudness.Loud), Impact("E4", Loudness.Normal), Impact("G4", Loudness.Normal),
        Clip(Loudness.Normal, [Knock("C5"), Bell("C6", 0.7f).Run(0.05f, 0, 4, 7, 12), Noise(3000, 900, 0.25f).Gain(0.4f)]),
    ];

    static AudioClip Impact(Hz note, Loudness loudness) =>
        Clip(loudness, [Thump(75, 0.22f), Rumble(1600, 120, 0.14f).Gain(0.4f), Pluck(note, 0.3f).Gain(0.6f)]);
}
