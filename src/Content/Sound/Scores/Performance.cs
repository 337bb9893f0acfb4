namespace Vorrelin.Content;

/// <summary>Plays a score. A note's sound depends on nothing but its age, so playing can begin at any frame.</summary>
sealed class Performance(Score score)
{
    const int Block = 512;
    const float MasterGain = 0.133f;
    const float Knee = 0.7f;

    /// <summary>A tune that does not loop fades out over its last second.</summary>
    const float FadeFrames = AudioClip.SampleRate;

    readonly Reverb reverb = new(score.Room);
    readonly float[] mono = new float[Block + Vector<float>.Count];
    readonly float[] send = new float[Block];
    bool hasLooped;

    public void Read(int frame, Span<float> stereo)
    {
        stereo.Clear();
        for (var done = 0; done < stereo.Length; done += 2 * Block)
            ReadBlock(frame + done / 2, stereo.Slice(done, Math.Min(2 * Block, stereo.Length - done)));
        hasLooped |= score.Loops && frame + stereo.Length / 2 == score.Frames;
    }

    void ReadBlock(int frame, Span<float> stereo)
    {
        Array.Clear(send);
        foreach (var note in score.Notes)
        {
            Add(note, frame - note.Start, stereo);
            // The last notes ring on into the next time round.
            if (hasLooped) Add(note, frame - note.Start + score.Frames, stereo);
        }
        reverb.AddTo(stereo, send);

        for (var i = 0; i < stereo.Length; i++)
        {
            var fade = score.Loops ? 1 : Maths.Clamp01((score.Frames - frame - i / 2) / FadeFrames);
            stereo[i] = Round(stereo[i] * MasterGain * score.Gain * fade);
        }
    }

    /// <summary>Rounds off the rare peak where the whole band strikes at once.</summary>
    static float Round(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    void Add(Note note, int age, Span<float> stereo)
    {
        var instrument = note.Voice.Instrument;
        var first = Math.Max(0, -age);
        if (first >= stereo.Length / 2) return;
        var count = Math.Min(stereo.Length / 2, instrument.FramesOf(note) - age) - first;
        if (count <= 0) return;

        Array.Clear(mono);
        instrument.Play(note, age + first, count, mono);
        var left = note.Strength * MathF.Sqrt(1 - note.Pan);
        var right = note.Strength * MathF.Sqrt(1 + note.Pan);
        var wet = note.Strength * instrument.Wetness;
        for (var i = 0; i < count; i++)
        {
            stereo[2 * (first + i)] += mono[i] * left;
            stereo[2 * (first + i) + 1] += mono[i] * right;
            send[first + i] += mono[i] * wet;
        }
    }
}
