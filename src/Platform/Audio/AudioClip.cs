using System.Collections.Concurrent;

namespace Vorrelin.Platform;

/// <summary>
/// A sound that is made off the main thread, and only where a speaker listens. A short one keeps its samples;
/// a streamed one is made as it plays, so it takes no time to load and next to no memory.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>A clip is created when a scene first refers to it, which is a good guess that it will soon be played.</summary>
    static readonly ConcurrentQueue<AudioClip> Cold = [];
    static int warming;

    readonly Lazy<short[]>? samples;
    readonly Lazy<IStreamedSound>? streamed;
    volatile bool isReady;
    int requested;

    /// <param name="render">Fills a silent buffer of the clip's length, channels interleaved.</param>
    public AudioClip(string name, float seconds, Action<float[]> render, int channels = 1)
    {
        Name = name;
        Channels = channels;
        Frames = Math.Max(1, (int)MathF.Round(seconds * SampleRate));
        samples = new(() => Record(render));
        Cold.Enqueue(this);
    }

    /// <summary>A streamed clip. It is stereo, and always plays at its own pitch.</summary>
    public AudioClip(string name, Func<IStreamedSound> load)
    {
        Name = name;
        Channels = 2;
        streamed = new(load);
        Cold.Enqueue(this);
    }

    public string Name { get; }
    public int Channels { get; }
    public int Frames => streamed?.Value.Frames ?? field;
    public bool IsStreamed => streamed != null;

    /// <summary>All the samples, made now if need be. Those of a streamed clip are not kept.</summary>
    public short[] Render()
    {
        var all = samples?.Value ?? Record(buffer => Open()(0, buffer));
        isReady = true;
        return all;
    }

    public override string ToString() => Name;

    /// <summary>Prepares the clips created since the last call, one after another in the background.</summary>
    internal static void WarmUp()
    {
        if (Cold.IsEmpty || Interlocked.Exchange(ref warming, 1) == 1) return;
        Task.Run(static () =>
        {
            try
            {
                while (Cold.TryDequeue(out var clip)) clip.Prepare();
            }
            finally
            {
                Volatile.Write(ref warming, 0);
            }
        });
    }

    /// <summary>Whether the clip can play without holding up the speaker; if not, it jumps the queue.</summary>
    internal bool Request()
    {
        if (!isReady && Interlocked.Exchange(ref requested, 1) == 0) _ = Task.Run(Prepare);
        return isReady;
    }

    internal AudioStream Open() => streamed!.Value.Open();

    void Prepare()
    {
        // A trial read leaves nothing for the speaker's thread to load or compile.
        if (IsStreamed) Open()(0, new float[256]);
        else Render();
        isReady = true;
    }

    short[] Record(Action<float[]> render)
    {
        var buffer = new float[Frames * Channels];
        render(buffer);
        return Array.ConvertAll(buffer, sample => float.IsFinite(sample)
            ? (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)
            : throw new ContentException($"the sound \"{Name}\" has a sample that is not a number"));
    }
}
