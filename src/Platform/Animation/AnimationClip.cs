namespace Vorrelin.Platform;

internal enum Channel { Move, Turn, Scale, Tint }

/// <summary>
/// Keyframes for the parts of a model. A part is a descendant's name as for <see cref="Entity.Child"/>, or "" for the
/// animator's own object. Values are relative to the pose that the part was built in, to which it returns in a clip
/// that does not mention it.
/// </summary>
public sealed class AnimationClip(float seconds, bool loops = false)
{
    /// <summary>The pose that the model was built in.</summary>
    public static AnimationClip Rest => new(0);

    public float Seconds { get; } = seconds;
    public bool Loops { get; } = loops;

    internal Dictionary<(string Part, Channel Channel), Keyframe[]> Tracks { get; } = [];
    internal List<(float Time, string Part, Action<Entity> Act)> Cues { get; } = [];

    /// <summary>Offsets from the part's place: (time, x, y, z).</summary>
    public AnimationClip Move(string part, params Keyframe[] keys) => Track(part, Channel.Move, keys);

    /// <summary>Euler angles added to the part's own: (time, x, y, z). They may run past a full turn.</summary>
    public AnimationClip Turn(string part, params Keyframe[] keys) => Track(part, Channel.Turn, keys);

    /// <summary>Factors on the part's scale: (time, x, y, z) or (time, all).</summary>
    public AnimationClip Scale(string part, params Keyframe[] keys) => Track(part, Channel.Scale, keys);

    /// <summary>The colour of the part's renderer or image: (time, colour).</summary>
    public AnimationClip Tint(string part, params Keyframe[] keys) => Track(part, Channel.Tint, keys);

    /// <summary>Switches an object as the clip passes each time. It stays so until something switches it again.</summary>
    public AnimationClip Activate(string part, params (float Time, bool On)[] keys)
    {
        foreach (var (time, on) in keys) Cue(time, part, entity => entity.Active = on);
        return this;
    }

    /// <summary>Switches a component, such as a collider, as the clip passes each time.</summary>
    public AnimationClip Enable<T>(string part, params (float Time, bool On)[] keys) where T : Component
    {
        foreach (var (time, on) in keys) Cue(time, part, entity => entity.Get<T>().Enabled = on);
        return this;
    }

    /// <summary>Does something to a part as the clip passes a time.</summary>
    public AnimationClip Cue(float time, string part, Action<Entity> act)
    {
        Cues.Insert(Cues.FindLastIndex(cue => cue.Time <= time) + 1, (time, part, act));
        return this;
    }

    internal static Vector4 Sample(Keyframe[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0 || next == keys.Length) return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    AnimationClip Track(string part, Channel channel, Keyframe[] keys)
    {
        Tracks[(part, channel)] = keys;
        return this;
    }
}
