/*
 * Builds the character sounds when they are first read and keeps them, single clips and arrays
 * alike, so callers share the same instances. The private helpers at the end hold what the
 * variants of one noise have in common. A clip made in a helper takes the helper's name, so its
 * variants also share a random seed and differ by their arguments alone. Gain balances layers
 * within a clip; the Loudness sets the level of the whole.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The heroine's noises and her three voices.</summary>
public static class HeroineSounds
{
    public static AudioClip Jump => field ??= Clip(Loudness.Soft, [
        Tone(210, 470, 0.17f, Wave.Soft).Attack(0.012f),
        Noise(500, 1300, 0.12f).Attack(0.04f).Gain(0.1f)]);

    public static AudioClip Ground => field ??= Clip(Loudness.Soft, [Thump(105, 0.13f), Rumble(900, 200, 0.07f).Gain(0.25f)]);

    public static AudioClip Die => field ??= Clip(Loudness.Loud, [
        Thump(120, 0.16f),
        Noise(2200, 500, 0.12f).Gain(0.5f),
        Chirp(880, 300, 0.42f, Vowel.A, Vowel.U).Via(930, 620).Vibrato(13, 0.7f).At(0.04f).Gain(0.6f)]);

    /// <summary>
    /// Semitones 0, 7 and 12 above A5 make A5, E6 and A6.
    /// </summary>
    public static AudioClip Coin => field ??= Clip(Loudness.Normal, [Bell("A5", 0.3f).Run(0.055f, 0, 7, 12)]);

    public static AudioClip Cannon => field ??= Clip(Loudness.Loud, [
        Thump(80, 0.3f),
        Rumble(2400, 150, 0.35f).Gain(0.6f),
        Tone(420, 1250, 0.35f).Attack(0.08f).At(0.04f).Gain(0.16f)]);

    /// <summary>
    /// The first knock comes at 0.11, before the slide ends at 0.13, so no gap opens between them.
    /// </summary>
    public static AudioClip EnterCannon => field ??= Clip(Loudness.Normal, [
        Tone(620, 170, 0.13f, Wave.Soft).Decay(1),
        Knock(240, 0.1f).Run(0.07f, 0, 5).At(0.11f)]);

    /// <summary>The fanfare for a beaten boss.</summary>
    public static AudioClip Exit => field ??= Clip(Loudness.Loud, [
        Horn("G4", 0.13f).Run(0.13f, 0, 5, 9),
        Horn("F4", 0.3f).Run(0, 0, 4, 7, 16).At(0.39f).Gain(0.55f),
        Horn("G4", 0.3f).Run(0, 0, 4, 7, 16).At(0.78f).Gain(0.55f),
        Horn("C4", 1.2f).Run(0, -12, 7, 16, 19, 24).Vibrato(5.5f, 0.08f).Decay(2).At(1.17f).Gain(0.6f),
        Thump(70, 0.3f).Repeat(3, 0.39f).At(0.39f),
        Bell("C6", 0.6f).Run(0.07f, 0, 4, 7, 12).At(1.2f).Gain(0.35f)]);

    /// <summary>
    /// Nine knocks, 1/9 second apart, fill the loop of one second exactly, and the tremolo beats
    /// nine times a second with them. Change the length, the spacing and the tremolo together, or
    /// the seam will be heard. The rumble is as long as the loop, so it becomes a drone.
    /// </summary>
    public static AudioClip Roll => field ??= Loop(Loudness.Soft, 1, [
        Rumble(320, 320, 1).Tremolo(9, 0.55f),
        Knock(170, 0.07f).Run(1 / 9f, 0, 2, -1, 1, 0, 3, -2, 1, 2).Gain(0.7f)]);

    /// <summary>The bounce is heard every second, so it is low and round, and its four pitches sit close together.</summary>
    public static AudioClip[] Dribbles => field ??= [Dribble(148), Dribble(158), Dribble(168), Dribble(180)];

    /// <summary>
    /// These vary in contour and vowel as well as pitch; Squeak adds the same muffling and breath
    /// to each.
    /// </summary>
    public static AudioClip[] Squeaks => field ??=
    [
        Squeak(Chirp(640, 1050, 0.15f, Vowel.U, Vowel.I)),
        Squeak(Chirp(720, 960, 0.12f, Vowel.A, Vowel.U).Via(1000)),
        Squeak(Chirp(700, 860, 0.08f, Vowel.I, Vowel.E).Run(0.085f, 0, 4)),
        Squeak(Chirp(600, 880, 0.19f, Vowel.U, Vowel.O).Via(980, 1040)),
    ];

    public static AudioClip[] Pickles => field ??=
        [Pickle(190, 330, Vowel.O), Pickle(240, 300, Vowel.E), Pickle(170, 380, Vowel.I), Pickle(280, 220, Vowel.A)];

    /// <summary>
    /// The second argument is the number of short notes before the long one.
    /// </summary>
    public static AudioClip[] Clucks => field ??= [Cluck(400, 1), Cluck(450, 2), Cluck(370, 2), Cluck(490, 1)];

    public static AudioClip WalkerJump => field ??= Clip(Loudness.Soft, [
        Tone(240, 520, 0.13f, Wave.Triangle).Attack(0.008f),
        Thump(130, 0.06f).Gain(0.5f)]);

    /// <summary>
    /// The second tone starts at 0.06, while the first still sounds, and is five semitones higher.
    /// </summary>
    public static AudioClip WalkerDoubleJump => field ??= Clip(Loudness.Soft, [
        Tone(360, 640, 0.1f, Wave.Triangle).Run(0.06f, 0, 5),
        Noise(900, 2400, 0.18f).Attack(0.06f).Gain(0.2f)]);

    /// <summary>
    /// Muffling takes the edge off the saw wave.
    /// </summary>
    static SoundLayer Horn(Hz pitch, float seconds) => Tone(pitch, seconds, Wave.Saw).Muffle(2000).Attack(0.02f).Decay(0.7f);

    static AudioClip Dribble(float pitch) => Clip(Loudness.Soft, [
        Tone(pitch * 1.5f, pitch * 1.5f, 0.17f, Wave.Soft).Via(pitch, pitch * 1.15f).Attack(0.006f).Decay(4),
        Rumble(800, 250, 0.04f).Gain(0.18f)]);

    static AudioClip Squeak(SoundLayer voice) => Clip(Loudness.Soft, [
        voice.Muffle(3200),
        Noise(700, 2000, 0.16f).Attack(0.05f).Gain(0.15f)]);

    /// <summary>
    /// The voice opens on U whatever the vowel, and glides into the one given.
    /// </summary>
    static AudioClip Pickle(float from, float to, Vowel vowel) => Clip(Loudness.Soft, [
        Chirp(from, to, 0.18f, Vowel.U, vowel).Vibrato(22, 1),
        Tone(400, 1100, 0.04f).Scatter(3, 0.12f).Gain(0.6f)]);

    /// <summary>
    /// The long cry starts where the next short note would have come: with two boks, those start at
    /// 0 and 0.08 and the cry at 0.16. Each bok lasts 0.055, which leaves a short silence before
    /// the next.
    /// </summary>
    static AudioClip Cluck(float pitch, int boks) => Clip(Loudness.Soft, [
        Chirp(pitch, pitch * 0.75f, 0.055f, Vowel.O, Vowel.U).Repeat(boks, 0.08f),
        Chirp(pitch * 1.3f, pitch * 1.5f, 0.16f, Vowel.A, Vowel.O).Via(pitch * 1.9f).Tremolo(55, 0.5f).At(boks * 0.08f)]);
}
