namespace Vorrelin.Platform;

/// <summary>A state machine's states and the triggers that lead between them. The first state is the one it starts in.</summary>
public sealed class AnimatorController
{
    readonly List<AnimatorState> states = [];
    readonly List<(string Trigger, string To, string[] From)> transitions = [];
    readonly HashSet<string> parameters = [];

    internal AnimatorState First => states[0];

    /// <summary>Everything that any of its clips animates.</summary>
    internal (string Part, Channel Channel)[] Channels =>
        field ??= [.. states.SelectMany(state => state.Clip.Tracks.Keys).Distinct()];

    internal IEnumerable<string> CuedParts => states.SelectMany(state => state.Clip.Cues).Select(cue => cue.Part);

    /// <param name="then">The state that follows when the clip ends; without one its last pose is held.</param>
    /// <param name="blend">The seconds over which the pose before it gives way.</param>
    /// <param name="finishes">A trigger set during this state waits for the clip's end.</param>
    /// <param name="speedFrom">A float parameter that scales the clip's speed.</param>
    public AnimatorController State(
        string name, AnimationClip clip, string? then = null, float blend = 0.08f, bool finishes = false,
        string? speedFrom = null)
    {
        states.Add(new AnimatorState(this, name, clip, then, blend, finishes, speedFrom));
        return speedFrom == null ? this : Parameters(speedFrom);
    }

    /// <summary>A trigger that leads to a state, from the given states or from any. The first match counts.</summary>
    public AnimatorController On(string trigger, string to, params string[] from)
    {
        transitions.Add((trigger, to, from));
        return Parameters(trigger);
    }

    /// <summary>Triggers that lead from any state to the state of their own name.</summary>
    public AnimatorController Triggers(params string[] names) =>
        names.Aggregate(this, (controller, name) => controller.On(name, name));

    /// <summary>Declares bools, floats, and triggers that lead nowhere.</summary>
    public AnimatorController Parameters(params string[] names)
    {
        parameters.UnionWith(names);
        return this;
    }

    public bool HasState(string name) => Find(name) != null;

    public bool HasParameter(string name) => parameters.Contains(name);

    internal AnimatorState? Find(string name)
    {
        foreach (var state in states)
            if (state.Name == name) return state;
        return null;
    }

    internal string? Destination(string trigger, string from)
    {
        foreach (var transition in transitions)
            if (transition.Trigger == trigger && (transition.From.Length == 0 || transition.From.Contains(from)))
                return transition.To;
        return null;
    }
}

/// <summary>A clip, and how an animator enters and leaves it.</summary>
internal sealed record AnimatorState(
    AnimatorController Owner, string Name, AnimationClip Clip, string? Then, float Blend, bool Finishes, string? SpeedFrom)
{
    /// <summary>The clip's keys for each of the controller's channels, null where it has none.</summary>
    public Keyframe[]?[] Tracks => field ??= [.. Owner.Channels.Select(channel => Clip.Tracks.GetValueOrDefault(channel))];
}
