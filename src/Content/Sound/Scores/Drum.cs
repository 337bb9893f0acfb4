namespace Vorrelin.Content;

/// <summary>An instrument with one sound, made by a recipe.</summary>
public sealed class Drum(Func<AudioClip> recipe) : Instrument
{
    /// <summary>Brings a recipe of normal loudness up beside a pitched note.</summary>
    const float Scale = 10f / short.MaxValue;

    readonly Lazy<short[]> samples = new(() => recipe().Render());

    internal override int FramesOf(Note note) => samples.Value.Length;

    internal override void Play(Note note, int age, int count, Span<float> mono)
    {
        var hit = samples.Value.AsSpan(age, count);
        for (var i = 0; i < count; i++) mono[i] += hit[i] * Scale;
    }
}
