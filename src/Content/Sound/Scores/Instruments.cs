/*
 * Builds one shared instrument for each name that a score's voice line may use; ScoreFile looks
 * the name up here and Performance then plays the instrument for each note. Pitched entries are
 * lists of partials (ratio to the note's frequency, level, fade per second), which a helper for
 * each family wraps in a PitchedInstrument with that family's envelope. Drums are recipes that Hit
 * wraps in a Drum. Voices with the same instrument name share one object, so an instrument must
 * keep no state about a note between calls.
 */
using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The band, by the names that scores use.</summary>
public static class Instruments
{
    /// <summary>
    /// Levels count only against each other within one entry, because PitchedInstrument scales them
    /// by the root of their summed squares. A Series thins out by number: the harp's second
    /// harmonic has level 2^-1.6, about 0.33, and fade 2.2 + 1.8 = 4. A repeated key would silently
    /// replace the earlier entry.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> All { get; } = new Dictionary<string, Instrument>
    {
        ["flute"] = Blown(0.035f, 0.16f, Harmonics(1, 0.32f, 0.14f, 0.05f, 0.02f)),
        ["panpipe"] = Blown(0.025f, 0.2f, [(1, 1, 2), (2, 0.06f, 2), (3, 0.25f, 9), (5, 0.08f, 14)]),
        ["clarinet"] = Blown(0.025f, 0.05f, Harmonics(1, 0.06f, 0.55f, 0.08f, 0.28f, 0.04f, 0.12f)),
        ["reed"] = Blown(0.03f, 0.22f, Harmonics(0.8f, 0.7f, 0.65f, 0.3f, 0.2f, 0.1f, 0.05f)),
        ["accordion"] = Blown(0.03f, 0, Doubled(Series(7, 1.2f, 1), 0.004f)),
        ["horn"] = Brass(Series(7, 1.3f, 2), warmth: 1700),
        ["trumpet"] = Brass(Series(10, 0.8f, 3), warmth: 2600),
        ["tuba"] = Brass(Series(9, 0.9f, 4), warmth: 600, wetness: 0.3f),
        ["strings"] = Bowed(0.12f, 0.35f, Doubled(Series(8, 1.1f, 1), 0.003f)),
        ["choir"] = Bowed(0.25f, 0.6f, Doubled(Harmonics(1, 0.55f, 0.3f, 0.06f, 0.04f), 0.004f)),
        ["organ"] = Bowed(0.012f, 0.1f, [.. Harmonics(1, 0.7f, 0.4f, 0.35f), (2.004f, 0.2f, 1), (6, 0.15f, 1), (8, 0.15f, 1)]),

        ["piano"] = Struck(0.25f, [.. Series(8, 1.3f, 1.3f, 0.7f), (1.002f, 0.3f, 0.8f)]),
        ["keys"] = Struck(0.18f, [(1, 1, 1.2f), (2, 0.4f, 2.2f), (3, 0.16f, 4), (4, 0.08f, 6), (7, 0.06f, 18)]),
        ["marimba"] = Struck(0.35f, [(1, 1, 5), (2, 0.08f, 9), (4, 0.45f, 18), (9.9f, 0.15f, 45)]),
        ["kalimba"] = Struck(0.45f, [(1, 1, 3.5f), (2, 0.15f, 7), (5.9f, 0.25f, 30)]),
        ["vibes"] = Struck(0.7f, [(1, 1, 1.2f), (1.005f, 0.2f, 1), (4, 0.3f, 4), (10, 0.06f, 14)]),
        ["bells"] = Struck(0.9f, [(1, 1, 2.4f), (2, 0.25f, 4), (3, 0.12f, 6), (5.4f, 0.14f, 16)]),
        ["harp"] = Struck(0.7f, Series(6, 1.6f, 2.2f, 1.8f), strum: 0.025f),
        ["guitar"] = Struck(0.1f, Series(9, 1.1f, 3, 1.8f), strum: 0.011f),
        ["lute"] = Struck(0.2f, Doubled(Series(9, 0.85f, 3, 1.4f), 0.003f), strum: 0.014f),
        ["pizzicato"] = Struck(0.15f, Series(7, 1.2f, 8, 4), strum: 0.004f),
        ["bass"] = Low(0.25f, Series(7, 1.15f, 2.5f, 2)),
        ["growl"] = Low(0.35f, Series(14, 0.85f, 2, 1.6f)),

        ["kick"] = Hit(0.1f, () => [Thump(62, 0.2f), Knock(320, 0.03f).Gain(0.3f)]),
        ["snare"] = Hit(0.7f, () => [Noise(2800, 1900, 0.16f, 0.6f).Decay(5), Thump(180, 0.09f).Gain(0.8f)]),
        ["brush"] = Hit(0.7f, () => [Noise(3400, 2400, 0.17f, 0.6f).Attack(0.012f).Decay(4)]),
        ["clap"] = Hit(1, () => [Noise(1500, 1200, 0.02f).Repeat(2, 0.011f), Noise(1500, 1100, 0.12f).Decay(5).At(0.022f)]),
        ["hat"] = Hit(0.4f, () => [Noise(8500, 8000, 0.05f, 1.6f).Decay(5)]),
        ["shaker"] = Hit(0.5f, () => [Noise(5800, 7000, 0.075f, 1.8f).Attack(0.016f)]),
        ["jingle"] = Hit(0.8f, () => [Metal(4700, 0.14f).Run(0.009f, 0, 2.3f, 3.7f), Noise(7500, 7000, 0.11f, 2).Gain(2)]),
        ["block"] = Hit(0.8f, () => [Knock(860, 0.07f)]),
        ["bongo"] = Hit(0.7f, () => [Tone(400, 350, 0.11f, Wave.Soft).Decay(5), Noise(2200, 1500, 0.02f).Gain(0.35f)]),
        ["conga"] = Hit(0.6f, () => [Tone(225, 195, 0.2f, Wave.Soft).Decay(5), Noise(1300, 900, 0.025f).Gain(0.3f)]),
        ["tom"] = Hit(0.8f, () => [Thump(92, 0.38f), Rumble(1200, 200, 0.14f).Gain(0.4f)]),
        ["crash"] = Hit(0.8f, () => [Noise(6500, 4800, 1.5f, 0.7f).Decay(4.5f), Metal(2900, 0.7f).Gain(0.15f)]),
        ["surf"] = Hit(1, () => [Noise(500, 700, 3.5f, 0.6f).Via(1700).Attack(1.4f)]),
    };

    /// <summary>
    /// Bloom delays the higher partials: the flute's first reaches full strength after 0.038
    /// seconds and its fifth after 0.05. A held note settles towards 65% of its strength.
    /// </summary>
    static PitchedInstrument Blown(float attack, float vibrato, (float, float, float)[] partials) =>
        new(partials) { Attack = attack, Bloom = 0.003f, Sustain = 0.65f, Release = 0.07f, Vibrato = vibrato };

    /// <summary>
    /// The larger Bloom makes the tone brighten as it starts: a horn's first partial takes 0.02
    /// seconds to swell, its seventh 0.068. Warmth is the frequency at which a partial's strength
    /// is halved.
    /// </summary>
    static PitchedInstrument Brass((float, float, float)[] partials, float warmth, float wetness = 1) => new(partials)
    {
        Attack = 0.012f,
        Bloom = 0.008f,
        Sustain = 0.6f,
        Release = 0.07f,
        Vibrato = 0.08f,
        Warmth = warmth,
        Wetness = wetness,
    };

    /// <summary>
    /// With no Bloom, the partials swell together, so only the attack tells a slow choir from a
    /// prompt organ.
    /// </summary>
    static PitchedInstrument Bowed(float attack, float release, (float, float, float)[] partials) =>
        new(partials) { Attack = attack, Sustain = 0.8f, Release = release, Vibrato = 0.05f, Warmth = 2400 };

    /// <summary>
    /// Sustain stays 0, so each partial dies at its own fade even while the note is held. Release
    /// only shortens what is left after the note's end.
    /// </summary>
    static PitchedInstrument Struck(float release, (float, float, float)[] partials, float strum = 0) =>
        new(partials) { Release = release, Strum = strum, Warmth = 4500 };

    /// <summary>
    /// Little goes to the reverb, which keeps low notes from blurring into each other.
    /// </summary>
    static PitchedInstrument Low(float sustain, (float, float, float)[] partials) =>
        new(partials) { Attack = 0.006f, Sustain = sustain, Release = 0.05f, Warmth = 1100, Wetness = 0.1f };

    /// <summary>
    /// The layers are built inside the lambda, so no drum is rendered until its first note asks for
    /// its length; later notes reuse those samples, whatever their key or length.
    /// </summary>
    static Drum Hit(float wetness, Func<SoundLayer[]> layers) =>
        new(() => Clip(Loudness.Normal, layers(), "Drum")) { Wetness = wetness };

    /// <summary>
    /// Harmonics(1, 0.32f) gives (1, 1, 2) and (2, 0.32, 2). The equal fades keep the tone's
    /// balance as it settles.
    /// </summary>
    static (float, float, float)[] Harmonics(params float[] levels) => [.. levels.Select((level, i) => (i + 1f, level, 2f))];

    /// <summary>Harmonics that weaken by a power of their number, each dying faster than the one below.</summary>
    static (float, float, float)[] Series(int count, float falloff, float fade, float fadeStep = 0) =>
        [.. Enumerable.Range(1, count).Select(n => ((float)n, MathF.Pow(n, -falloff), fade + fadeStep * (n - 1)))];

    /// <summary>Adds a quieter second player who is slightly out of tune, for a shimmer.</summary>
    static (float, float, float)[] Doubled((float Ratio, float Level, float Fade)[] partials, float detune) =>
        [.. partials, .. partials.Select(partial => (partial.Ratio * (1 + detune), partial.Level * 0.4f, partial.Fade))];
}
