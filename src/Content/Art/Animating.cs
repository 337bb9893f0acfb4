namespace Vorrelin.Content;

/// <summary>The cues and runs of keys that many clips share.</summary>
public static class Animating
{
    /// <summary>Plays the particles of a part.</summary>
    public static AnimationClip Throws(this AnimationClip clip, float time, string part) =>
        clip.Cue(time, part, entity => entity.Get<ParticleSystem>().Play());

    /// <summary>Plays an effect on the source of the animator's object, or of the nearest one above it.</summary>
    public static AnimationClip Sounds(this AnimationClip clip, float time, AudioClip sound) =>
        clip.Cue(time, "", entity => entity.FindInParents<AudioSource>()!.PlayEffect(sound));

    /// <summary>Sends the animator of a part to a state as the clip passes each time.</summary>
    public static AnimationClip Plays(this AnimationClip clip, string part, params (float Time, string State)[] cues)
    {
        foreach (var (time, state) in cues) clip.Cue(time, part, entity => entity.Get<Animator>().Play(state));
        return clip;
    }

    /// <summary>Turns the joint "Right..." at +x, and its fellow "Left..." as in a mirror.</summary>
    public static AnimationClip Both(this AnimationClip clip, string joint, params Keyframe[] keys) => clip
        .Turn($"Right{joint}", keys)
        .Turn($"Left{joint}", [.. keys.Select(key => key with { Value = key.Value * new Vector4(1, -1, -1, 1) })]);

    public static Keyframe At(float time, Vector3 value, Ease ease = Ease.InOutQuad) => new(time, value.AsVector4(), ease);

    /// <summary>Keys that go to and fro between two values, so many times, and end on the first.</summary>
    public static Keyframe[] Swing(float from, float to, int times, Vector3 first, Vector3 second) =>
    [
        .. Enumerable.Range(0, times * 2 + 1)
            .Select(i => new Keyframe(float.Lerp(from, to, i / (times * 2f)), (i % 2 == 0 ? first : second).AsVector4())),
    ];

    /// <summary>Keys for a number of even hops on the spot, between two times.</summary>
    public static Keyframe[] Hops(float from, float to, int count, float height) =>
    [
        .. Enumerable.Range(0, count * 2 + 1).Select(i => new Keyframe(
            float.Lerp(from, to, i / (count * 2f)), Vector4.UnitY * (i % 2 * height), i % 2 == 1 ? Ease.OutQuad : Ease.InQuad)),
    ];
}
