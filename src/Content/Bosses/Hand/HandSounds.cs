/*
 * Synthesises the hand's sound effects from layered tones, chirps and noise. A getter builds its
 * clip on first use and then returns the same one. HandClips times Growl, Stretch and Yelp,
 * FlyLure plays Buzz, and HandBoss is handed Slap and Snap.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The sticky hand's sounds.</summary>
public static class HandSounds
{
    public static AudioClip Buzz => field ??=
        Clip(Loudness.Soft, [Tone(190, 230, 0.6f, Wave.Saw).Via(300, 210).Tremolo(38, 0.5f).Muffle(2600).Attack(0.08f).Decay(1)]);

    public static AudioClip Growl => field ??=
        Clip(Loudness.Normal, [Chirp(85, 120, 1.1f, Vowel.U, Vowel.A).Tremolo(19, 0.7f).Attack(0.2f).Drive(2)]);

    public static AudioClip Stretch => field ??=
        Clip(Loudness.Normal, [Tone(110, 480, 0.9f, Wave.Saw).Tremolo(31, 0.8f).Muffle(1500).Attack(0.4f).Decay(0.6f)]);

    public static AudioClip Slap => field ??= Clip(Loudness.Huge, [
        Noise(2600, 1200, 0.09f, 0.8f),
        Thump(66, 0.35f),
        Tone(500, 180, 0.06f).Scatter(7, 0.4f).At(0.08f).Gain(0.35f)]);

    public static AudioClip Yelp => field ??=
        Clip(Loudness.Normal, [Chirp(300, 240, 0.5f, Vowel.A, Vowel.U).Via(560).Vibrato(11, 1)]);

    /// <summary>
    /// The long glide from 1500 down to 260 starts 0.3 seconds late and at reduced gain, so the
    /// pluck is heard first.
    /// </summary>
    public static AudioClip Snap => field ??= Clip(Loudness.Loud, [
        Pluck(98, 0.9f),
        Tone(140, 420, 0.6f, Wave.Triangle).Vibrato(17, 4),
        Tone(1500, 260, 2).Vibrato(6, 1.5f).Decay(1.2f).At(0.3f).Gain(0.4f)]);
}
