/*
 * Searches the assembly that holds Music for static properties with clips, renders each clip found
 * and gathers the faults into one message. Holds picks the properties by type, ClipsIn unpacks
 * their values and Faults measures. A new clip is covered without being listed here, as long as a
 * static property of such a type leads to it.
 */
using System.Reflection;

namespace Vorrelin.Tests;

public class EveryClipTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void Every_clip_is_audible_balanced_and_free_of_clicks()
    {
        var clips = (
            from type in typeof(Music).Assembly.GetTypes()
            from property in type.GetProperties(Statics)
            where Holds(property.PropertyType)
            from clip in ClipsIn(property.GetValue(null))
            select (Name: $"{type.Name}.{property.Name}", Clip: clip)).ToList();
        // Guards the search itself: if it found nothing, the report would be empty and the test
        // would pass.
        Assert.Contains(clips, found => found.Clip == DialogueSounds.Right.Z);

        var report = string.Join('\n', from found in clips from fault in Faults(found.Clip) select $"{found.Name} {fault}");
        Assert.True(report == "", report);
    }

    static bool Holds(Type type) =>
        type == typeof(AudioClip) || type == typeof(SpeakerSounds) || type.IsAssignableTo(typeof(IEnumerable<AudioClip>));

    /// <summary>
    /// A speaker's properties go through this method again. The last arm casts, so a value of
    /// another type throws instead of being skipped.
    /// </summary>
    static IEnumerable<AudioClip> ClipsIn(object? value) => value switch
    {
        AudioClip clip => [clip],
        SpeakerSounds speaker =>
            typeof(SpeakerSounds).GetProperties().SelectMany(property => ClipsIn(property.GetValue(speaker))),
        _ => (IEnumerable<AudioClip>)value!,
    };

    /// <summary>Rendering itself throws on a sample that is not a number.</summary>
    static IEnumerable<string> Faults(AudioClip clip)
    {
        var all = clip.Render();
        var samples = new float[clip.Frames];
        // Takes the first channel only, scaled from 16 bits to between -1 and 1.
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)all[i * clip.Channels] / short.MaxValue;

        // A streamed clip is judged at the menu's volume; a volume of 0.5, for example, would take
        // off about 6 dB.
        var level = Meter.Loudest(samples) + (clip.IsStreamed ? 20 * MathF.Log10(MenuMusic.Volume) : 0);
        if (level is < (int)Loudness.Faint - 1 or > (int)Loudness.Huge + 1) yield return $"plays at {level:0.0} dB";
        if (Meter.Peak(samples) >= 1) yield return "clips";
        if (MathF.Abs(samples.Average()) > 0.02f) yield return "is off centre";

        // A one-shot begins and ends at rest; a loop's seam is no bigger a step than those around it.
        var seam = MathF.Abs(samples[0] - samples[^1]);
        // Slicing 200 samples from either end throws for a shorter clip.
        var around = MathF.Max(SoundStage.LargestStep(samples[..200]), SoundStage.LargestStep(samples[^200..]));
        if (!clip.IsStreamed && seam > 1.2f * around + 0.001f) yield return $"clicks by {seam:0.000} at its ends";
    }
}
