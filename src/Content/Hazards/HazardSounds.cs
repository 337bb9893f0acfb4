/*
 * Synthesizes the sound effects of the hazards. Each property mixes a few layers into one clip at
 * a set loudness when it is first read, then returns that same clip, so callers share it. The two
 * saw sounds come from one helper that differs only in its pitches.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>Cannons, what they fire, and the machines and rocks that move.</summary>
public static class HazardSounds
{
    /// <summary>
    /// The first two numbers of a tone or rumble are where its pitch starts and ends. Here both
    /// fall, which makes a bang; Ignition rises instead.
    /// </summary>
    public static AudioClip Shot => field ??= Clip(Loudness.Normal, [
        Thump(74, 0.28f),
        Tone(330, 110, 0.12f, Wave.Triangle).Gain(0.5f),
        Rumble(1900, 160, 0.3f).Gain(0.5f)]);

    public static AudioClip JumpShot => field ??= Clip(Loudness.Normal, [
        Tone(520, 150, 0.14f, Wave.Soft),
        Thump(110, 0.16f).Gain(0.7f),
        Noise(1600, 500, 0.16f).Gain(0.3f)]);

    public static AudioClip BallBurst => field ??= Clip(Loudness.Soft, [Knock(190, 0.1f), Rumble(2600, 300, 0.24f).Gain(0.7f)]);

    public static AudioClip Ignition => field ??= Clip(Loudness.Normal, [
        Rumble(300, 2800, 0.4f).Attack(0.08f),
        Tone(140, 420, 0.35f, Wave.Saw).Muffle(900).Gain(0.3f)]);

    // Bombs play theirs at twice the volume.
    public static AudioClip BombBounce => field ??= Clip(Loudness.Faint, [Metal(170, 0.16f).Gain(0.5f), Thump(120, 0.12f)]);

    public static AudioClip BombBurst => field ??= Clip(Loudness.Soft, [Thump(62, 0.35f), Rumble(2200, 90, 0.6f).Gain(0.8f)]);

    /// <summary>
    /// The scattered knocks come in at 0.25 s, after the first hit, like debris landing.
    /// </summary>
    public static AudioClip Blast => field ??= Clip(Loudness.Huge, [
        Thump(52, 0.5f),
        Rumble(3000, 70, 1).Gain(0.9f),
        Knock(300, 0.05f).Scatter(7, 0.6f).At(0.25f).Gain(0.2f)]);

    public static AudioClip PunchOut => field ??= Clip(Loudness.Soft, [
        Thump(115, 0.12f),
        Tone(180, 340, 0.26f, Wave.Triangle).Vibrato(24, 2).Gain(0.5f),
        Metal(420, 0.15f).Gain(0.3f)]);

    /// <summary>
    /// Seven knocks, each a step lower than the last, from 0 to -6.
    /// </summary>
    public static AudioClip PunchBack =>
        field ??= Clip(Loudness.Faint, [Knock(520, 0.04f).Run(0.11f, 0, -1, -2, -3, -4, -5, -6)]);

    /// <summary>
    /// The way out climbs and the way back falls, so the two can be told apart by ear.
    /// </summary>
    public static AudioClip SawOut => field ??= SawSlide(240, 430);
    public static AudioClip SawBack => field ??= SawSlide(400, 210);

    public static AudioClip BoulderThud => field ??= Clip(Loudness.Normal, [
        Thump(56, 0.35f),
        Rumble(700, 90, 0.45f).Gain(0.7f),
        Knock(230, 0.05f).Scatter(4, 0.25f).Gain(0.25f)]);

    public static AudioClip Crumble => field ??= Clip(Loudness.Normal, [
        Rumble(1500, 120, 0.5f),
        Knock(200, 0.07f).Scatter(9, 0.45f).Gain(0.5f)]);

    /// <summary>
    /// The hiss of leaves enters at 0.5 s, under the end of the 0.9 s groan, and outlasts it to 1.3
    /// s.
    /// </summary>
    public static AudioClip Timber => field ??= Clip(Loudness.Loud, [
        Knock(330, 0.06f).Run(0.05f, 0, -5, -2),
        Tone(130, 70, 0.9f, Wave.Saw).Muffle(1100).Tremolo(26, 0.9f).Attack(0.1f).Decay(1).Gain(0.5f),
        Noise(2600, 900, 0.8f).Attack(0.5f).At(0.5f).Gain(0.3f)]);

    /// <summary>
    /// The noise follows the tone at eight times its pitch: 240 to 430 gives 1920 to 3440. Nothing
    /// is kept here, so callers must store the clip as the two properties above do.
    /// </summary>
    static AudioClip SawSlide(float from, float to) => Clip(Loudness.Soft, [
        Tone(from, to, 0.36f, Wave.Saw).Muffle(2200).Tremolo(60, 0.5f).Attack(0.04f).Decay(1.5f),
        Noise(from * 8, to * 8, 0.3f, 5).Gain(0.3f)], "SawSlide");
}
