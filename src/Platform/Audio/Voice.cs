namespace Vorrelin.Platform;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loop)
{
    /// <summary>Gain changes are spread over about 5 ms, so that none of them clicks.</summary>
    const float GainStep = 1f / 220;

    double frame;
    float? gain;
    bool fading;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOver { get; private set; }

    public float Seconds
    {
        get => (float)(frame / AudioClip.SampleRate);
        set => frame = (double)value * AudioClip.SampleRate % clip.Frames;
    }

    public void FadeOut() => fading = true;

    public void Skip(float seconds)
    {
        IsOver |= fading;
        Advance((double)seconds * AudioClip.SampleRate * source.Pitch);
    }

    /// <summary>Adds the next stretch to an interleaved stereo buffer. A clip that is not ready yet starts late.</summary>
    public void MixInto(Span<float> stereo)
    {
        if (clip.Request() is not { } samples)
        {
            IsOver |= fading;
            return;
        }

        var wanted = fading ? 0 : volume * source.Volume * source.Nearness;
        var level = gain ?? (frame == 0 ? wanted : 0);
        var (pitch, channels) = (source.Pitch, clip.Channels);
        for (var i = 0; i < stereo.Length && !IsOver; i += 2)
        {
            level = Maths.MoveTowards(level, wanted, GainStep);
            var here = (int)frame;
            var next = here + 1 < clip.Frames ? here + 1 : loop ? 0 : here;
            var between = (float)(frame - here);
            var scale = level / short.MaxValue;
            stereo[i] += float.Lerp(samples[here * channels], samples[next * channels], between) * scale;
            stereo[i + 1] += float.Lerp(samples[(here + 1) * channels - 1], samples[(next + 1) * channels - 1], between) * scale;
            Advance(pitch);
        }
        gain = level;
        IsOver |= fading && level == 0;
    }

    void Advance(double frames)
    {
        var next = frame + frames;
        if (next < clip.Frames) frame = next;
        else if (loop) frame = next % clip.Frames;
        else IsOver = true;
    }
}
