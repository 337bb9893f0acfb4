using System.Runtime.CompilerServices;

namespace Vorrelin.Content;

/// <summary>
/// Sound effects from layers. All layers start out equally strong and die away over their length; the finished clip is
/// de-clicked and brought to its <see cref="Loudness"/>. With <c>using static Vorrelin.Content.Recipe;</c>:
/// <code>
/// public static AudioClip Spring => field ??= Clip(Loudness.Normal, [
///     Tone(160, 520, 0.35f, Wave.Triangle).Vibrato(18, 2),
///     Noise(2000, 600, 0.05f).Gain(0.4f),
///     Bell("C6", 0.3f).Run(0.07f, 0, 4, 7).At(0.1f)]);
/// </code>
/// </summary>
public static class Recipe
{
    const float Ceiling = 0.95f;
    const float EdgeSeconds = 0.002f;

    /// <summary>A one-shot, as long as its longest layer.</summary>
    public static AudioClip Clip(Loudness loudness, SoundLayer[] layers, [CallerMemberName] string name = "") =>
        new(name, layers.Max(layer => layer.End) + EdgeSeconds, samples =>
        {
            Mix(samples, layers, name);
            FadeEdges(samples);
            Normalise(samples, loudness);
        });

    /// <summary>A seamless loop. A layer as long as the loop drones on evenly; the tails of shorter ones wrap round.</summary>
    public static AudioClip Loop(Loudness loudness, float seconds, SoundLayer[] layers, [CallerMemberName] string name = "") =>
        new(name, seconds, samples =>
        {
            Mix(samples, layers.Select(layer => layer.Seconds >= seconds ? layer.AsDrone(seconds) : layer), name);
            Normalise(samples, loudness);
        });

    /// <summary>A tone that sweeps between two pitches: boings, zaps, whistles, hums.</summary>
    public static SoundLayer Tone(Hz from, Hz to, float seconds, Wave wave = Wave.Sine) =>
        new(Sources.Tone(wave), [from, to], seconds);

    public static SoundLayer Tone(Hz pitch, float seconds, Wave wave = Wave.Sine) => Tone(pitch, pitch, seconds, wave);

    /// <summary>A plucked string, bright at first and then mellow.</summary>
    public static SoundLayer Pluck(Hz pitch, float seconds) => new SoundLayer(Sources.Pluck, [pitch], seconds).Decay(5);

    /// <summary>A sweet chime: pickups, sparkles.</summary>
    public static SoundLayer Bell(Hz pitch, float seconds) => new SoundLayer(Sources.Bell, [pitch], seconds).Decay(4);

    /// <summary>Struck metal, out of tune with itself: clanks, chains, locks.</summary>
    public static SoundLayer Metal(Hz pitch, float seconds) => new SoundLayer(Sources.Metal, [pitch], seconds).Decay(5);

    /// <summary>A knock on wood: clicks, steps, crates.</summary>
    public static SoundLayer Knock(Hz pitch, float seconds = 0.08f) => new SoundLayer(Sources.Wood, [pitch], seconds).Decay(6);

    /// <summary>A drum-like blow that drops to a pitch: landings, the body of a shot.</summary>
    public static SoundLayer Thump(Hz pitch, float seconds = 0.2f) =>
        Tone(pitch.Value * 2.4f, pitch.Value * 0.9f, seconds, Wave.Soft).Via(pitch.Value * 1.2f, pitch).Decay(4);

    /// <summary>A sweeping band of noise: whooshes, hisses, splashes. A focus of 0.7 is broad and one of 8 whistles.</summary>
    public static SoundLayer Noise(Hz from, Hz to, float seconds, float focus = 1.2f) =>
        new(Sources.Noise(focus), [from, to], seconds);

    /// <summary>All the noise below a sweeping cut-off: explosions (2000 to 80), rolling rocks (200).</summary>
    public static SoundLayer Rumble(Hz from, Hz to, float seconds) => new(Sources.Rumble, [from, to], seconds);

    /// <summary>A voice that glides from one vowel to another: squeaks at 900, speech at 250, growls at 70.</summary>
    public static SoundLayer Chirp(Hz from, Hz to, float seconds, Vowel vowel = Vowel.A, Vowel? toVowel = null) =>
        new SoundLayer(Sources.Voice(vowel, toVowel ?? vowel), [from, to], seconds).Attack(0.012f).Decay(0.8f);

    static void Mix(float[] samples, IEnumerable<SoundLayer> layers, string name)
    {
        var random = new Random(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
        foreach (var layer in layers) layer.AddTo(samples, random);
    }

    static void FadeEdges(float[] samples)
    {
        var edge = Math.Min((int)(EdgeSeconds * AudioClip.SampleRate), samples.Length / 2);
        for (var i = 0; i < edge; i++)
        {
            samples[i] *= (float)i / edge;
            samples[^(i + 1)] *= (float)i / edge;
        }
    }

    static void Normalise(float[] samples, Loudness loudness)
    {
        var gain = MathF.Min(Meter.GainOf((int)loudness - Meter.Loudest(samples)), Ceiling / Meter.Peak(samples));
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
    }
}
