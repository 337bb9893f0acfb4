namespace Vorrelin.Platform;

/// <summary>
/// One clip on its way through the mixer. The mixer keeps those that have ended and hands them out again, so that a
/// sound costs no allocation; <see cref="Lease"/> tells a holder whether the voice is still the one it was given.
/// </summary>
internal sealed class Voice
{
    /// <summary>Gain changes are spread over about 5 ms, so that none of them clicks.</summary>
    const float GainStep = 1f / 220;

    const int StreamBlock = 512;

    /// <summary>Two sounds that start within this many seconds are heard as one.</summary>
    const float SameMoment = 0.025f;

    AudioSource source = null!;
    AudioClip clip = null!;
    float volume;
    bool loop;
    double frame;
    float? gain;
    bool fading;
    AudioStream? stream;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOver { get; private set; }
    public bool IsOneShot { get; private set; }

    /// <summary>Counts the times the voice has been handed out.</summary>
    public int Lease { get; private set; }
    public bool IsFreshOneShot => IsOneShot && !fading && Seconds < SameMoment;
    public float Strength => volume * source.Volume * source.Nearness;

    public float Seconds
    {
        get => (float)(frame / AudioClip.SampleRate);
        set => frame = value <= 0 ? 0 : (double)value * AudioClip.SampleRate % clip.Frames;
    }

    float Pitch => clip.IsStreamed ? 1 : source.Pitch;

    /// <summary>Readies the voice, new or ended, to play a clip from its start.</summary>
    public void Begin(AudioSource source, AudioClip clip, float volume, bool loop, bool oneShot)
    {
        (this.source, this.clip, this.volume, this.loop, IsOneShot) = (source, clip, volume, loop, oneShot);
        (frame, gain, fading, stream, IsOver) = (0, null, false, null, false);
        Lease++;
    }

    public void FadeOut() => fading = true;

    public void Skip(float seconds)
    {
        IsOver |= fading;
        Advance((double)seconds * AudioClip.SampleRate * Pitch);
    }

    /// <summary>Adds the next stretch to an interleaved stereo buffer. A clip that is not ready yet starts late.</summary>
    public void MixInto(Span<float> stereo)
    {
        if (!clip.Request())
        {
            IsOver |= fading;
            return;
        }

        var wanted = fading ? 0 : Strength;
        var level = gain ?? (frame == 0 ? wanted : 0);
        if (level == 0 && wanted == 0) Advance(stereo.Length / 2 * (double)Pitch);
        else level = clip.IsStreamed ? MixStream(stereo, level, wanted) : MixSamples(stereo, level, wanted);
        gain = level;
        IsOver |= fading && level == 0;
    }

    float MixSamples(Span<float> stereo, float level, float wanted)
    {
        var samples = clip.Render();
        var pitch = Pitch;
        var channels = clip.Channels;
        var frames = clip.Frames;
        for (var i = 0; i < stereo.Length && !IsOver; i += 2)
        {
            level = Maths.MoveTowards(level, wanted, GainStep);
            var at = frame;
            var here = (int)at;
            var next = here + 1 < frames ? here + 1 : loop ? 0 : here;
            var between = (float)(at - here);
            var scale = level / short.MaxValue;
            stereo[i] += float.Lerp(samples[here * channels], samples[next * channels], between) * scale;
            stereo[i + 1] += float.Lerp(samples[(here + 1) * channels - 1], samples[(next + 1) * channels - 1], between) * scale;
            Advance(pitch);
        }
        return level;
    }

    float MixStream(Span<float> stereo, float level, float wanted)
    {
        stream ??= clip.Open();
        Span<float> block = stackalloc float[2 * StreamBlock];
        while (!stereo.IsEmpty && !IsOver)
        {
            var here = (int)frame;
            var length = Math.Min(Math.Min(block.Length, stereo.Length), 2 * (clip.Frames - here));
            stream(here, block[..length]);
            for (var i = 0; i < length; i += 2)
            {
                level = Maths.MoveTowards(level, wanted, GainStep);
                stereo[i] += block[i] * level;
                stereo[i + 1] += block[i + 1] * level;
            }
            Advance(length / 2);
            stereo = stereo[length..];
        }
        return level;
    }

    void Advance(double frames)
    {
        var next = frame + frames;
        if (next < clip.Frames) frame = next;
        else if (loop) frame = next % clip.Frames;
        else IsOver = true;
    }
}
