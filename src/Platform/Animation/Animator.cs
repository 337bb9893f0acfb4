/*
 * Runs one state's clip at a time and writes its poses to the parts. OnAnimate advances the clock,
 * which fires cues and may change the state, then samples each track and blends it in through the
 * poses. Play, SetTrigger and the clip's end change state through Enter, which restarts the clock
 * and the cues and begins a blend. Once a clip that does not loop has ended and its blend is over,
 * settled stops the work until Enter or Rewind clears it.
 */
namespace Vorrelin.Platform;

/// <summary>Plays a controller's states on its object and descendants. Switching it off rewinds it to the first state.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    Dictionary<string, float>? values;
    PartPose[]? poses;
    AnimatorState state = controller.First;
    string? waitingTrigger;
    float time, blendLeft;
    int nextCue;
    bool settled;

    public AnimatorController Controller
    {
        get;
        set
        {
            // The parts must return to rest first, because the next Bind takes whatever pose it
            // finds as the new rest.
            foreach (var pose in poses ?? []) pose.Apply(null, 1);
            field = value;
            poses = null;
            Rewind();
        }
    } = controller;

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; init; }

    public float Speed { get; set; } = 1;
    public string State => state.Name;

    /// <summary>Goes to a state unless it is in the middle of playing it.</summary>
    public void Play(string name)
    {
        if (name != state.Name || (time >= state.Clip.Seconds && !state.Clip.Loops)) Play(name, 0);
    }

    /// <summary>Goes to a state at a share of its length: 0 restarts it, 1 jumps to its last pose.</summary>
    public void Play(string name, float normalizedTime)
    {
        Enter(name);
        waitingTrigger = null;
        time = normalizedTime * state.Clip.Seconds;
        // A jump shows its pose without a blend. Cues that lie before it still fire on the next
        // advance, as Enter has set nextCue to 0.
        if (normalizedTime > 0) blendLeft = 0;
    }

    public void SetTrigger(string name)
    {
        Require(name);
        // Only one trigger can wait, so a later one replaces it; Advance uses it when the clip
        // ends.
        if (state.Finishes && time < state.Clip.Seconds) waitingTrigger = name;
        else if (Controller.Destination(name, state.Name) is { } next && (next != state.Name || !state.Clip.Loops)) Enter(next);
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value)
    {
        Require(name);
        (values ??= [])[name] = value;
    }

    protected override void OnCreate() => poses = Bind();

    protected override void OnDisable() => Rewind();

    internal override void OnAnimate()
    {
        if (settled) return;
        poses ??= Bind();
        var delta = RealTime ? Time.RealDelta : Time.Delta;
        blendLeft = MathF.Max(0, blendLeft - delta);
        var stateSpeed = state.SpeedFrom == null || values == null ? 1 : values.GetValueOrDefault(state.SpeedFrom, 1);
        Advance(delta * Speed * stateSpeed);
        if (!IsRunning) return;

        // With a blend of 0.08 and 0.02 left, the weight is 0.75.
        var weight = blendLeft > 0 ? 1 - blendLeft / state.Blend : 1;
        // Tracks and poses share an index because both follow the order of Controller.Channels.
        var tracks = state.Tracks;
        for (var i = 0; i < poses.Length; i++)
            poses[i].Apply(tracks[i] is { } keys ? AnimationClip.Sample(keys, time) : null, weight);
        settled = time >= state.Clip.Seconds && blendLeft == 0 && !state.Clip.Loops;
    }

    void Rewind()
    {
        state = Controller.First;
        time = 0;
        blendLeft = 0;
        nextCue = 0;
        waitingTrigger = null;
        settled = false;
    }

    void Advance(float seconds)
    {
        time += seconds;
        FireCues();
        if (time < state.Clip.Seconds) return;

        var trigger = waitingTrigger;
        if (state.Clip.Loops)
        {
            // At 1.2 in a clip of 1 second this leaves 0.2, and the second FireCues then catches
            // the cues up to there.
            time = time % state.Clip.Seconds;
            nextCue = 0;
        }
        else if (state.Then != null) Enter(state.Then);
        waitingTrigger = null;
        // Destination is asked from the state that Then has led to, not from the one in which the
        // trigger was set.
        if (trigger != null && Controller.Destination(trigger, state.Name) is { } next) Enter(next);
        FireCues();
    }

    void FireCues()
    {
        while (IsRunning && nextCue < state.Clip.Cues.Count && state.Clip.Cues[nextCue].Time <= time)
        {
            // The index moves on before the act, which may enter another state and reset it.
            var cue = state.Clip.Cues[nextCue++];
            cue.Act(Part(cue.Part));
        }
    }

    void Enter(string name)
    {
        state = Controller.Find(name) ?? throw new ContentException($"the animator of \"{Entity}\" has no state \"{name}\"");
        time = 0;
        nextCue = 0;
        blendLeft = state.Blend;
        settled = false;
        foreach (var pose in poses ?? []) pose.BeginBlend();
    }

    void Require(string name)
    {
        if (!Controller.HasParameter(name))
            throw new ContentException($"the animator of \"{Entity}\" has no parameter \"{name}\"");
    }

    Entity Part(string name) => name == "" ? Entity : Entity.Child(name);

    PartPose[] Bind()
    {
        foreach (var part in Controller.CuedParts) Part(part);
        return [.. Controller.Channels.Select(channel => new PartPose(Part(channel.Part), channel.Channel))];
    }
}
