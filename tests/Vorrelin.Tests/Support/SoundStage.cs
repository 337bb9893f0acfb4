namespace Vorrelin.Tests;

/// <summary>Scenes of any names that hold only what a test puts in them, and a speaker that the test pulls by hand.</summary>
sealed class SoundStage : HeadlessHost
{
    public SoundStage(Func<Entity> everyScene, params string[] scenes)
        : base(BareContent.Options,
            new BareContent(scenes is [] ? ["Stage"] : scenes, () => [everyScene()]))
    {
        Game.Reset();
        Engine.Mixer.Started += Heard.Add;
        Step();
    }

    public List<AudioClip> Heard { get; } = [];

    public void Load(string scene)
    {
        Scene.Load(scene);
        Step();
    }

    /// <summary>The left channel of what comes next, mixed in uneven pieces as a sound card asks for them.</summary>
    public float[] Listen(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        for (var done = 0; done < stereo.Length; done += 1400)
            Engine.Mixer.Mix(stereo.AsSpan(done, Math.Min(1400, stereo.Length - done)));
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }

    public static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    public static int Cycles(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0));
}
