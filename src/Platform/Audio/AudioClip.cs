namespace Vorrelin.Platform;

/// <summary>A sound of known length whose samples are made only when a speaker needs them, off the main thread.</summary>
/// <param name="render">Fills a silent buffer of the clip's length, channels interleaved.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> render, int channels = 1)
{
    public const int SampleRate = 44100;

    readonly Lock rendering = new();
    volatile short[]? samples;
    int requested;

    public string Name { get; } = name;
    public int Channels { get; } = channels;
    public int Frames { get; } = Math.Max(1, (int)MathF.Round(seconds * SampleRate));
    public float Seconds => (float)Frames / SampleRate;

    /// <summary>The samples, made now if need be.</summary>
    public short[] Render()
    {
        lock (rendering)
        {
            if (samples != null) return samples;
            var buffer = new float[Frames * Channels];
            render(buffer);
            return samples = Array.ConvertAll(buffer, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }

    /// <summary>The samples if they are ready; otherwise they are made in the background.</summary>
    public short[]? Request()
    {
        if (samples == null && Interlocked.Exchange(ref requested, 1) == 0) Task.Run(Render);
        return samples;
    }

    public override string ToString() => Name;
}
