namespace Vorrelin.Platform;

/// <summary>Sums every playing voice. <see cref="Mix"/> may be called from the audio device's thread.</summary>
public sealed class Mixer
{
    /// <summary>The loudest sample the mix lets out, a little under full scale.</summary>
    public const float Ceiling = 0.95f;
    const float RecoveryPerFrame = 4f / AudioClip.SampleRate;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Stack<Voice> spare = new();
    float limiter = 1;

    /// <summary>A clip has started to play.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Fills an interleaved stereo buffer with what comes next.</summary>
    public void Mix(Span<float> stereo)
    {
        AudioClip.WarmUp();
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.MixInto(stereo);
            SpareEnded();
        }
        Limit(stereo);
    }

    /// <summary>Lets time pass without making samples, for hosts with no speaker.</summary>
    public void Skip(float seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices) voice.Skip(seconds);
            SpareEnded();
        }
    }

    /// <summary>A voice that is ready to begin, an ended one if there is one.</summary>
    internal Voice Take()
    {
        lock (gate) return spare.TryPop(out var voice) ? voice : new Voice();
    }

    /// <summary>Copies of an effect that start together would add up far too loud, so only the strongest is heard.</summary>
    internal void Add(Voice voice)
    {
        lock (gate)
        {
            foreach (var other in voices)
                if (other.Clip == voice.Clip && other.IsFreshOneShot && voice.IsFreshOneShot)
                    (other.Strength < voice.Strength ? other : voice).FadeOut();
            voices.Add(voice);
        }
        Started?.Invoke(voice.Clip);
    }

    internal void Silence(AudioSource source)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Source == source) voice.FadeOut();
    }

    void SpareEnded()
    {
        var kept = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].IsOver) spare.Push(voices[i]);
            else voices[kept++] = voices[i];
        }
        voices.RemoveRange(kept, voices.Count - kept);
    }

    /// <summary>Ducks the whole mix under a peak and recovers slowly, where clipping would crackle.</summary>
    void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiter = MathF.Min(MathF.Min(1, limiter + RecoveryPerFrame), Ceiling / peak);
            stereo[i] *= limiter;
            stereo[i + 1] *= limiter;
        }
    }
}
